using System.Threading;

namespace Gloomrun.Engine;

/// <summary>Turns what a <see cref="Mixer"/> plays into mono samples. The host may read from any thread.</summary>
public sealed class SoundOutput
{
    /// <summary>No sample is ever louder, which leaves the host's resampler room to overshoot.</summary>
    public const float Ceiling = 0.89f;

    private const int MostChannels = 48;
    private const float LimiterRecovery = 1 / (0.12f * AudioClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<SoundChannel> channels = new(MostChannels);
    private SoundChannel? interlude;
    private float limiterGain = 1;

    /// <summary>Gives silence, and every sound keeps its place.</summary>
    public bool Paused { get; set; }

    /// <summary>Plays a clip of the host's own and holds the game's sounds until it is called again with null.</summary>
    public void SetInterlude(AudioClip? clip)
    {
        lock (gate) interlude = clip is null ? null : new SoundChannel(0, clip, loop: false, gain: 1);
    }

    public void Read(Span<float> samples)
    {
        samples.Clear();
        if (Paused) return;
        lock (gate)
        {
            if (interlude is not null) interlude.MixInto(samples);
            else MixChannels(samples);
            Limit(samples);
        }
    }

    // One frame's orders arrive together, so the layers of a tune start on the same sample.
    internal void Apply(List<Order> orders)
    {
        lock (gate)
        {
            foreach (var order in orders)
            {
                if (order.Start is { } clip && (order.Loop || channels.Count < MostChannels))
                {
                    channels.Add(new SoundChannel(order.PlayId, clip, order.Loop, order.Gain));
                }
                foreach (var channel in channels)
                {
                    if (channel.PlayId == order.PlayId) (channel.TargetGain, channel.Stopping) = (order.Gain, order.Stop);
                }
            }
        }
    }

    private void MixChannels(Span<float> samples)
    {
        foreach (var channel in channels) channel.MixInto(samples);
        for (var i = channels.Count - 1; i >= 0; i--)
        {
            if (!channels[i].IsOver) continue;
            var clip = channels[i].Clip;
            channels.RemoveAt(i);
            if (clip.UnloadsWhenOver && !IsPlaying(clip)) clip.Unload();
        }
    }

    private bool IsPlaying(AudioClip clip) => channels.Exists(channel => channel.Clip == clip);

    private void Limit(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            limiterGain = Math.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / Math.Abs(sample));
            sample = Math.Clamp(sample * limiterGain, -Ceiling, Ceiling);
        }
    }

    internal readonly record struct Order(long PlayId, float Gain, AudioClip? Start = null, bool Loop = false, bool Stop = false);
}
