namespace Gloomrun.Engine;

/// <summary>One playing of a clip inside the <see cref="SoundOutput"/>.</summary>
internal sealed class SoundChannel(long playId, AudioClip clip, bool loop, float gain)
{
    // Gain moves over about 5 ms, so that fades do not crackle and stops do not click.
    private const float GainStep = 1 / (0.005f * AudioClip.SampleRate);

    private float gain = gain;
    private int position;

    public long PlayId => playId;
    public AudioClip Clip => clip;
    public float TargetGain { get; set; } = gain;
    public bool Stopping { get; set; }
    public bool IsOver => position >= clip.SampleCount || (Stopping && gain == 0);

    public void MixInto(Span<float> output)
    {
        if (!clip.IsLoaded)
        {
            // An effect waits for its samples; a loop keeps time with its sister layers and joins in.
            clip.LoadInBackground();
            if (loop) position = (position + output.Length) % clip.SampleCount;
            if (loop || Stopping) gain = 0;
            return;
        }

        var samples = clip.Samples;
        for (var i = 0; i < output.Length && position < samples.Length; i++)
        {
            gain = Maths.MoveTowards(gain, TargetGain, GainStep);
            output[i] += samples[position++] * gain / short.MaxValue;
            if (loop && position == samples.Length) position = 0;
        }
    }
}
