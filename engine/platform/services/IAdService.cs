namespace Gloomrun.Engine;

public enum VideoEvent { Opened, Clicked, Started, Rewarded, Ended, Closed, ShowFailed, AvailabilityChanged }

/// <summary>Rewarded videos. Events come on the frame loop, never inside the call.</summary>
public interface IAdService
{
    event Action<VideoEvent>? VideoEventRaised;

    bool IsVideoAvailable { get; }

    /// <summary>Whether ads may be personalised; null until the player has said.</summary>
    bool? Consent { get; set; }

    bool ApplicationPaused { get; set; }

    void ShowVideo();
}
