/*
 * Writes the game's sounds as WAV files, prints their length and levels, and checks the clips for
 * faults. Save decodes the clips directly, but records tunes through the running game's mixer with
 * Record. Faults only measures, so it can be used without writing anything.
 */
using Gloomrun.Content;
using Gloomrun.Content.Synth;
using NAudio.Wave;
using Norvane.Basics.Audio;

namespace Gloomrun.Playtest;

/// <summary>Every clip as a WAV file with its figures, and every tune as the mixer plays it.</summary>
public static class SoundSheet
{
    private const float MostDecibelsApart = 6;

    public static void Save(HeadlessHost host, string folder)
    {
        folder = Directory.CreateDirectory(Path.Combine(folder, "sounds")).FullName;
        foreach (var clip in Assets.All<SynthClip>()) Write(folder, clip.Name, Decode(clip), $"{clip.Kind}, ");
        foreach (var tune in Assets.All<MusicAsset>())
        {
            // Cuts off the tune before, so that it doesn't fade into this recording.
            AudioManager.Instance.TransitionToSilence(instant: true);
            Write(folder, $"{tune.Name}Mix",
                Record(host, tune.tracks.Max(track => track.clip.Length), () => AudioManager.Instance.TransitionToMusic(tune)));
        }
        // Thrown only after all files are written, so a faulty clip can still be listened to.
        if (Faults().ToArray() is [_, ..] faults) throw new PlaytestException(string.Join('\n', faults));
    }

    /// <summary>Clips that are too loud or too quiet for their kind, come near clipping, or click at their ends.</summary>
    public static IEnumerable<string> Faults()
    {
        foreach (var clip in Assets.All<SynthClip>())
        {
            var samples = Decode(clip);
            var off = Meter.Loudness(samples) - SynthClip.LoudnessOf(clip.Kind);
            // Up to 6 dB too quiet is let pass, but less than 0.5 dB too loud. Phrased as a
            // negation so that a loudness that is not a number is reported as well.
            if (off is not (> -MostDecibelsApart and < 0.5f)) yield return $"{clip.Name} is {off:0.0} dB from its kind";
            if (Meter.Peak(samples) > SoundOutput.Ceiling) yield return $"{clip.Name} peaks too high";

            var seam = Math.Abs(samples[0] - samples[^1]);
            var slope = Math.Max(Math.Abs(samples[^1] - samples[^2]), Math.Abs(samples[1] - samples[0]));
            // Compares the step from last sample to first with the steps next to it, since a loop
            // is smooth if the seam is no steeper than its surroundings. With a slope of 0.02, a
            // seam of up to 0.05 passes.
            if (seam > 2 * slope + 0.01f) yield return $"{clip.Name} jumps by {seam:0.000} between its end and its start";
        }
    }

    /// <summary>What a listener hears over the next seconds of the game, once <paramref name="begin"/> has been done.</summary>
    public static float[] Record(HeadlessHost host, float seconds, Action? begin = null)
    {
        // Reads the samples only for the effect of having them loaded when the clip starts. It is
        // hooked up before begin runs, so that clips started there are covered.
        static void Load(AudioClip clip) => _ = clip.Samples;

        var output = Mixer.Current.Output ??= new SoundOutput();
        var block = (int)MathF.Round(host.FrameSeconds * AudioClip.SampleRate);
        // Rounded to whole frames, so the last block fits the array exactly.
        var samples = new float[(int)MathF.Round(seconds / host.FrameSeconds) * block];
        Mixer.Current.Started += Load;
        begin?.Invoke();
        for (var at = 0; at < samples.Length; at += block)
        {
            // One step of the game, then one frame's worth of sound, keeps the recording in time
            // with play.
            host.Step();
            output.Read(samples.AsSpan(at, block));
        }
        Mixer.Current.Started -= Load;
        return samples;
    }

    private static float[] Decode(AudioClip clip) => Array.ConvertAll(clip.Samples, sample => (float)sample / short.MaxValue);

    private static void Write(string folder, string name, float[] samples, string kind = "")
    {
        using var file = new WaveFileWriter(Path.Combine(folder, $"{name}.wav"), new WaveFormat(AudioClip.SampleRate, 16, 1));
        file.WriteSamples(samples, 0, samples.Length);
        // Full scale is 0 dB and half of it about -6; silence comes out as minus infinity.
        var peak = 20 * MathF.Log10(Meter.Peak(samples));
        Console.WriteLine($"sound {name}: {kind}{file.TotalTime.TotalSeconds:0.00} s, peak {peak:0.0} dB, loudness {Meter.Loudness(samples):0.0} dB");
    }
}
