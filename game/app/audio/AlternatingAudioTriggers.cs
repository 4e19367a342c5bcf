using Norvane.Basics.Audio;

namespace Norvane.Duskhollow.Audio;

/// <summary>Plays its sources in turn for as long as it is enabled, so that a quick patter does not cut itself off.</summary>
public sealed class AlternatingAudioTriggers : Component
{
    public AudioSource?[] sources = [];
    public float interval = 0.1f;

    private IntervalTimer timer = null!;
    private int counter;

    protected override void OnEnabled()
    {
        foreach (var source in sources) source?.Mute = !AudioManager.Instance.SfxActive;
        timer = IntervalTimer.CreateAndStart(interval);
    }

    protected override void OnUpdate()
    {
        if (timer.SimpleCheck() && sources.Length > 0) sources[++counter % sources.Length]?.Play();
    }
}
