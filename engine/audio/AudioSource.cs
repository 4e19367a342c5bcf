namespace Gloomrun.Engine;

/// <summary>Plays one clip at a time. It goes by the run's unscaled clock, so it behaves the same when nobody listens.</summary>
public sealed class AudioSource : Component
{
    private double endsAt;

    public AudioClip? Clip { get; set; }
    public MixerGroup? Group { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    public bool IsPlaying => PlayId != 0 && (Loop || Run.Current.Clock.UnscaledNow < endsAt);

    /// <summary>Tells one playing from the next; 0 when stopped.</summary>
    internal long PlayId { get; private set; }

    /// <summary>Starts the clip from its beginning. A source that is switched off stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled) return;
        endsAt = Run.Current.Clock.UnscaledNow + Clip.Length;
        PlayId = Mixer.Current.Start(this, Clip);
    }

    public void Stop()
    {
        if (PlayId != 0) Mixer.Current.Stop(this);
        PlayId = 0;
    }

    protected override void OnDisabled() => Stop();
}
