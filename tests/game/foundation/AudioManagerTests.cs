/*
 * Checks the audio manager by looking at which sources in the world are playing and what the
 * mixer's levels are. Sounds go in through OnSoundEffectTrigger or a clip's Play, music through
 * the transition calls, and Playing is read anew each time, so it shows the state after the latest
 * wait. Fades, intervals and clip lengths need time to pass, which is why the waits between the
 * steps matter.
 */
using Gloomrun.Content;
using Norvane.Basics.Audio;
using static Norvane.Basics.Audio.AudioTrack.ReplaceMode;

namespace Gloomrun.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private static AudioManager Audio => AudioManager.Instance;
    private static AudioSource[] Playing => [.. World.FindAll<AudioSource>().Where(source => source.IsPlaying)];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AKeyKeepsItsIntervalInGameTimeAndPlayersAreReused()
    {
        var either = new RandomizedSoundEffect { options = [Sfx.Win, Sfx.Lose] };
        // Ten triggers at one moment give one sound, since the interval belongs to the randomized
        // effect and not to the clip it picks. The effect without options plays nothing.
        for (var i = 0; i < 10; i++) Audio.OnSoundEffectTrigger(either);
        Audio.OnSoundEffectTrigger(new RandomizedSoundEffect());
        Time.Scale = 0;
        // No game time passes at scale 0, so the interval is still running after this wait.
        host.Wait(0.5f);
        Audio.OnSoundEffectTrigger(either);
        Assert.Single(Playing);

        Time.Scale = 1;
        host.Wait(0.1f);
        Audio.OnSoundEffectTrigger(either);
        Assert.Equal(2, Playing.Length);

        for (var i = 0; i < 30; i++)
        {
            Audio.OnSoundEffectTrigger(either);
            host.Wait(1);
        }
        // Players that have finished are taken again, so 30 more sounds leave the number at 10;
        // inactive ones are counted too.
        Assert.Equal(10, World.FindAll<AudioPlayer>(includeInactive: true).Count());
    }

    [Theory]
    [InlineData(Newer, 0, true)]
    [InlineData(Older, 9, false)]
    [InlineData(HighestPriority, 1, false)]
    [InlineData(HighestPriority, 2, true)]
    public void ATrackHoldsOneSoundAndIsFreeWhenItEnds(AudioTrack.ReplaceMode mode, int priority, bool replaces)
    {
        var track = new AudioTrack { mode = mode };
        Audio.OnSoundEffectTrigger(Sfx.Win, new() { audioTrack = track, audioTrackPriority = 1 });
        Audio.OnSoundEffectTrigger(Sfx.Lose, new() { audioTrack = track, audioTrackPriority = priority });
        Assert.Same(replaces ? Sfx.Lose : Sfx.Win, Assert.Single(Playing).Clip);

        // Long enough for the sound to end; after that the track takes a new one in each mode,
        // without a priority being given.
        host.Wait(3);
        Audio.OnSoundEffectTrigger(Sfx.Go, new() { audioTrack = track });
        Assert.Same(Sfx.Go, Assert.Single(Playing).Clip);
    }

    [Fact]
    public void SwitchingEffectsOffSparesPlayersThatHaveGoneOverToMusic()
    {
        var replacing = new ClipParameters { audioTrack = new AudioTrack(), minInterval = 0 };
        // With an interval of 0 none of the 25 triggers is held back, so players change hands many
        // times before the music takes some over.
        for (var i = 0; i < 25; i++) Audio.OnSoundEffectTrigger(Sfx.Win, replacing);
        Audio.TransitionToMusic(Tunes.Menu);
        Audio.SfxActive = false;
        Sfx.Coin.Play();
        // The music goes on, and the coin sound started after the switch is not heard.
        AssertOnly(Tunes.Menu);
    }

    [Fact]
    public void MusicCrossFadesAndRestartsAfterSilence()
    {
        Audio.TransitionToMusic(Tunes.Menu);
        host.Wait(1);
        Audio.TransitionToMusic(Tunes.Fanfare);
        // Halfway through a fade of half a second both tunes stand at half their volume; 0.3
        // seconds later the old one has stopped.
        host.Wait(0.25f);
        Assert.All(Tunes.Menu.tracks.Concat(Tunes.Fanfare.tracks), track =>
            Assert.Equal(track.volume / 2, Playing.Single(source => source.Clip == track.clip).Volume, 0.05f));
        host.Wait(0.3f);
        AssertOnly(Tunes.Fanfare);

        Audio.SetMasterVolume(0);
        Assert.Equal(-100, Mixer.Current.GetFloat(Mixer.MasterVolume), 0.01f);
        Audio.SetMasterVolume(150);
        // 150 is cut to full volume, which is 0 on the mixer.
        Assert.Equal(0, Mixer.Current.GetFloat(Mixer.MasterVolume));

        Audio.TransitionToSilence(instant: true);
        Assert.Empty(Playing);
        // The same tune as before the silence has to start again and not be taken for one already
        // playing.
        Audio.TransitionToMusic(Tunes.Fanfare);
        AssertOnly(Tunes.Fanfare);
    }

    [Fact]
    public void TheSwitchesSurviveARestartAndMusicWaitsForItsOwn()
    {
        Audio.MusicActive = false;
        Assert.Equal("""{"Item1":false,"Item2":0}""", host.Preferences.GetString("musicActive"));
        host.Restart();
        Assert.True(Audio.SfxActive);
        // The tune asked for while music is off is remembered and starts when the switch goes on.
        Audio.TransitionToMusic(Tunes.Menu);
        Assert.Empty(Playing);

        Audio.MusicActive = true;
        // Switching on twice must not start a second copy; AssertOnly would see the names doubled.
        Audio.MusicActive = true;
        AssertOnly(Tunes.Menu);
    }

    [Fact]
    public void MixerListenersFollowTheirVariables()
    {
        var (flag, level) = (new FlagVariable { Name = "flag" }, new FloatVariable { Name = "level" });
        var listeners = new SceneObject
        {
            Mix.DuckWhile(flag),
            new AudioMixerSetFloatOnCondition { variable = flag, var = Mix.DangerVolume, upValue = -3, downValue = -40 },
            new ControlAudioMixerParameterByFloat { variable = level, parameter = Mix.Effects.Parameter, parameterLow = -20, parameterHigh = -2 },
        }.Spawn();
        float[] Levels() => [.. new[] { Mix.Music, Mix.Danger, Mix.Effects }.Select(group => Mixer.Current.GetFloat(group.Parameter))];

        host.Wait(0.3f);
        Assert.Equal([0, -40, -20], Levels());
        flag.Raise();
        level.Value = 7;
        host.Wait(0.3f);
        // The level of 7 ends exactly at parameterHigh, not beyond it.
        Assert.Equal([-9, -3, -2], Levels());
        listeners.DestroyNow();
        level.Value = 0;
        host.Wait(1);
        // Ducking is taken back when its listener is destroyed, while the other two leave their
        // last values; the new level of 0 reaches nobody.
        Assert.Equal([0, -3, -2], Levels());
    }

    private static void AssertOnly(MusicAsset tune) =>
        Assert.Equal(tune.tracks.Select(track => track.clip.Name).Order(), Playing.Select(source => source.Clip!.Name).Order());
}
