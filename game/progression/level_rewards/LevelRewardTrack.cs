/*
 * Builds the bar of level markers for one map and animates it when a level is beaten. Init spawns
 * a marker for each level and sets the fill to the next level's place; ShowUnlock then works on
 * those same markers, so it needs an Init for the same map first. Markers and fill share PlaceOf,
 * which keeps them in line.
 */
using Norvane.Duskhollow.Progress;

namespace Norvane.Duskhollow.LevelRewards;

/// <summary>A marker for each level of a map, on a bar that leads to the next map.</summary>
public sealed class LevelRewardTrack : Component
{
    // How far along the bar the first marker sits.
    private const float Lead = 0.05f;

    public required Template<LevelRewardTrackElement> trackElTemplateWithReward;
    public required Template<LevelRewardTrackElement> trackElTemplateNoReward;
    /// <summary>
    /// Gets the icon of the map being played, while nextMapIcon gets that of the map after it.
    /// </summary>
    public required Image prevMapIcon;
    public required Image nextMapIcon;

    /// <summary>As wide as the bar's fill.</summary>
    public required SceneObject trackParent;

    public required Slider fillBar;
    public bool autoInit;
    public bool autoRefresh;

    /// <summary>
    /// In the order of the map's levels, so that a level's IndexInMap finds its marker.
    /// </summary>
    private readonly List<LevelRewardTrackElement> trackEls = [];
    private MapProgress mapProgress = null!;

    public void Refresh() => Init(mapProgress.CurrentMap, mapProgress.CurrentLevel);

    /// <summary>
    /// Needs mapProgress, which OnCreated sets. Old markers are destroyed first, so it can be
    /// called again for another map.
    /// </summary>
    public void Init(GameMap currentMap, GameLevel nextLevel)
    {
        (prevMapIcon.Sprite, nextMapIcon.Sprite) = (currentMap.Icon, mapProgress.GetMapAfter(currentMap).Icon);
        foreach (var marker in trackEls) marker.SceneObject.Destroy();
        trackEls.Clear();

        foreach (var level in currentMap.Levels)
        {
            var marker = (level.HasReward ? trackElTemplateWithReward : trackElTemplateNoReward).Spawn(trackParent);
            marker.SceneObject.UiRect.AnchorAt(new Vector2(PlaceOf(level), 0.5f));
            // Levels before the next one start as beaten; the next one gets its own look after the
            // loop.
            marker.Setup(level, startUnlocked: level.IndexInMap < nextLevel.IndexInMap);
            trackEls.Add(marker);
        }
        trackEls[nextLevel.IndexInMap].IsNextLevel(true);
        fillBar.Value = PlaceOf(nextLevel);
    }

    /// <summary>Ticks a level off and moves on to the one after it.</summary>
    public void ShowUnlock(GameLevel level)
    {
        fillBar.Value = PlaceOf(level);
        trackEls[level.IndexInMap].AnimateUnlock(() =>
        {
            // The map's last level has nothing after it, so the fill stays where it is.
            if (level.map.Levels.ElementAtOrDefault(level.IndexInMap + 1) is not { } next) return;
            fillBar.TweenValue(PlaceOf(next), 0.5f).OnComplete(() => trackEls[next.IndexInMap].AnimateNextLevel());
        });
    }

    protected override void OnCreated()
    {
        mapProgress = ProgressManager.Instance.mapProgress;
        if (autoRefresh) mapProgress.LevelChanged += Refresh;
        if (autoInit) Refresh();
    }

    /// <summary>
    /// Harmless without autoRefresh, as removing a handler that was never added does nothing.
    /// </summary>
    protected override void OnDestroyed() => mapProgress.LevelChanged -= Refresh;

    /// <summary>
    /// In a map of 10 levels, index 3 sits at 3 / 10 + 0.05 = 0.35 and the last at 0.95, short of
    /// the bar's end.
    /// </summary>
    private static float PlaceOf(GameLevel level) => (float)level.IndexInMap / level.map.LevelCount + Lead;
}
