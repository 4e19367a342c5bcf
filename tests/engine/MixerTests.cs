/*
 * Checks sound sources by recording the mixed output of a headless run and measuring its samples.
 * Source puts a clip on a new object, and Hear records a stretch after an optional first action.
 * Steady is the yardstick: one second at a constant level of one half, so that expected levels and
 * remaining lengths can be worked out.
 */
using Gloomrun.Content;
using Gloomrun.Content.Synth;

namespace Gloomrun.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Rate = AudioClip.SampleRate;

    private static readonly AudioClip Steady = new(Rate, () => [.. Enumerable.Repeat((short)(short.MaxValue / 2), Rate)]);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASourceFollowsTheClockWithoutRenderingItsClip()
    {
        // The clip throws when rendered and game time stands still, yet the source must end after
        // one second.
        var source = Source(new AudioClip(Rate, () => throw new InvalidOperationException("Nobody listens.")));
        source.Play();
        Time.Scale = 0;
        host.Wait(0.9f);
        Assert.True(source.IsPlaying);
        host.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void GroupsAndTheMasterScaleASoundAndStoppingEndsIt()
    {
        var source = Source(Steady);
        (source.Group, source.Loop) = (Mix.Danger, true);
        Assert.InRange(Meter.Peak(Hear(0.1f, source.Play)), 0, 0.001f);

        foreach (var fader in new[] { Mix.DangerVolume, Mix.Music.Parameter, Mixer.MasterVolume }) Mixer.Current.SetFloat(fader, -6.02f);
        // Three faders in a row at -6.02 dB each halve the level, so 0.5 becomes 0.0625. The
        // source has to loop because 1.6 s outlast the clip.
        Assert.Equal(0.5f / 8, Hear(1.5f)[^1], 0.001f);
        Assert.Equal(0, Hear(0.05f, source.Stop)[^1]);
    }

    [Fact]
    public void APileOfSoundsNeverClipsAndTheLevelRecovers()
    {
        var pile = Hear(1.1f, () =>
        {
            // Sixty sources at one half would add up to 30, far over full scale.
            for (var i = 0; i < 60; i++) Source(Steady).Play();
        });
        Assert.InRange(Meter.Peak(pile), 0.8f, SoundOutput.Ceiling);
        Assert.Equal(0.5f, Hear(0.9f, Source(Steady).Play)[^1], 0.01f);
    }

    [Fact]
    public void APauseOrAnInterludeHoldsSoundsInTheirPlace()
    {
        Hear(0.5f, Source(Steady).Play);
        var output = Mixer.Current.Output!;
        var heard = new float[Rate];

        output.Paused = true;
        output.Read(heard);
        Assert.Equal(0, Meter.Peak(heard));

        output.Paused = false;
        output.SetInterlude(Steady);
        output.Read(heard);
        Assert.Equal(0.5f, Meter.Peak(heard), 0.001f);

        output.SetInterlude(null);
        output.Read(heard);
        // Half a second was heard before the holds, so exactly half the clip is left. Read must
        // also overwrite the rest of the reused buffer with zeros.
        Assert.Equal(Rate / 2, heard.Count(sample => sample != 0));
    }

    [Fact]
    public void ASeldomHeardClipLetsGoOfItsSamplesWhenItsLastSourceStops()
    {
        var clip = new AudioClip(Rate, () => Steady.Samples) { UnloadsWhenOver = true };
        var (first, second) = (Source(clip), Source(clip));
        _ = clip.Samples;
        Hear(0.1f, first.Play);
        Hear(0.1f, second.Play);

        Hear(0.1f, first.Stop);
        Assert.True(clip.IsLoaded);
        Hear(0.1f, second.Stop);
        Assert.False(clip.IsLoaded);

        Mixer.Current.Output = new SoundOutput();
        first.Loop = true;
        first.Play();
        host.Step();
        Mixer.Current.Output.Read(new float[64]);
        // The samples may come back some time after the read, so this waits for them.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => clip.IsLoaded, TimeSpan.FromSeconds(30)));
    }

    private static AudioSource Source(AudioClip clip) => new SceneObject().Spawn().Add(new AudioSource { Clip = clip });

    private float[] Hear(float seconds, Action? begin = null) => SoundSheet.Record(host, seconds, begin);
}
