namespace Norvane.Duskhollow.Boot;

/// <summary>Holds the splash back for as long as the intro runs.</summary>
public sealed class PlayIntroVideo : Component
{
    public IVideoPlayer? video;

    protected override void OnStart() => StartRoutine(WaitOut(LoadNextScene: SceneObject.Get<BootScreen>().OnPlayIntroFinished));

    private IEnumerable<Yield> WaitOut(Action LoadNextScene)
    {
        if (video?.Length is { } videoTime) yield return Yield.Seconds(videoTime);
        LoadNextScene();
        video?.SceneObject.Active = false;
    }
}
