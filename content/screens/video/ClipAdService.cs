namespace Gloomrun.Content;

/// <summary>The rewarded video of a machine with no ad network: our own clip, which holds the game while it plays.</summary>
public sealed class ClipAdService : IAdService
{
    public event Action<VideoEvent>? VideoEventRaised;

    public bool IsVideoAvailable => true;
    public bool? Consent { get; set; }
    public bool ApplicationPaused { get; set; }

    public void ShowVideo()
    {
        var timeScale = Time.Scale;
        (Time.Scale, InputSystem.Current.KeysSwallowed) = (0, true);
        RewardedClip.Build(watched =>
        {
            (Time.Scale, InputSystem.Current.KeysSwallowed) = (timeScale, false);
            Raise(watched ? [VideoEvent.Rewarded, VideoEvent.Ended, VideoEvent.Closed] : [VideoEvent.Closed]);
        }).Spawn().KeepBetweenScenes();
        Raise(VideoEvent.Opened, VideoEvent.Started);
    }

    private void Raise(params VideoEvent[] events) => Run.Current.Post(() =>
    {
        foreach (var videoEvent in events) VideoEventRaised?.Invoke(videoEvent);
    });
}
