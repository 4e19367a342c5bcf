/*
 * Plays nothing: ShowVideo turns the chosen outcome into a sequence of video events and posts them
 * one by one, in order, to the current run.
 */
namespace Gloomrun.Playtest;

public enum VideoOutcome { Watched, ClosedEarly, FailsToShow, Unavailable }

/// <summary>Videos that are over by the next frame, the way <see cref="Outcome"/> says.</summary>
public sealed class FakeAds : IAdService
{
    public event Action<VideoEvent>? VideoEventRaised;

    public VideoOutcome Outcome { get; set; }
    public int VideosShown { get; private set; }
    public bool IsVideoAvailable => Outcome != VideoOutcome.Unavailable;
    public bool? Consent { get; set; }
    public bool ApplicationPaused { get; set; }

    public void ShowVideo()
    {
        // Counts requests that end in ShowFailed as well.
        VideosShown++;
        VideoEvent[] events = Outcome switch
        {
            VideoOutcome.Watched => [VideoEvent.Opened, VideoEvent.Started, VideoEvent.Rewarded, VideoEvent.Ended, VideoEvent.Closed],
            VideoOutcome.ClosedEarly => [VideoEvent.Opened, VideoEvent.Started, VideoEvent.Closed],
            _ => [VideoEvent.ShowFailed],
        };
        // The listeners are looked up when each post runs, so ForgetListeners also silences events
        // that are still queued.
        foreach (var videoEvent in events) Run.Current.Post(() => VideoEventRaised?.Invoke(videoEvent));
    }

    internal void ForgetListeners() => VideoEventRaised = null;
}
