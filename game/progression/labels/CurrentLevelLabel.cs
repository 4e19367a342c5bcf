/*
 * Writes the current level's name into the text beside it, once at start and, with autoRefresh,
 * again at each LevelChanged.
 */
namespace Norvane.Duskhollow.Progress;

public sealed class CurrentLevelLabel : Component
{
    public bool autoRefresh;

    /// <summary>Shows the level's scene in place of its number.</summary>
    public bool useDebugName;

    private MapProgress? mapProgress;

    protected override void OnStart()
    {
        mapProgress = ProgressManager.Instance.mapProgress;
        if (autoRefresh) mapProgress.LevelChanged += Refresh;
        Refresh();
    }

    /// <summary>
    /// The field is still null if OnStart never ran; removing a handler that was never added does
    /// nothing.
    /// </summary>
    protected override void OnDestroyed() => mapProgress?.LevelChanged -= Refresh;

    private void Refresh() => SceneObject.Get<Text>().Value = useDebugName ? mapProgress!.CurrentLevel.SceneName : mapProgress!.CurrentLevelName;
}
