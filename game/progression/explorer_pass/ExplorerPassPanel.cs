/*
 * Builds one item for each level of the pass and scrolls the track to the pass's focused index.
 * OnStart does both, and OnEnabled scrolls again when the panel is shown later. The info popup and
 * its button add nothing to their base types.
 */
namespace Norvane.Duskhollow.ExplorerPass;

/// <summary>The track of levels, scrolled to the first reward that waits.</summary>
public sealed class ExplorerPassPanel : Component
{
    public required SceneObject itemsParent;
    public required Template<ExplorerPassPanelItem> itemTemplate;
    public required ScrollView scrollRect;

    private readonly List<ExplorerPassPanelItem> trackItems = [];
    private ExplorerPassProgress? passProgress;

    public void SetScrollRectTo(int i)
    {
        // An index past the end stops at the last item: with 30 items, 35 becomes 29. The track
        // must have been filled by SetupTrack before this.
        var index = Math.Min(i, trackItems.Count - 1);
        var content = scrollRect.Content.SceneObject;
        // Moves the content by the height of the items before the target: index 4 at height 100
        // gives 400. This counts on items of equal height.
        content.LocalPosition = new Vector3(content.LocalPosition.X, trackItems[index].SceneObject.UiRect.Height * index, 0);
    }

    protected override void OnStart()
    {
        passProgress = ExplorerPassProgress.DefaultInstance;
        SetupTrack(passProgress.MaxLevel);
        SetScrollRectTo(passProgress.FocusedIndex);
    }

    protected override void OnEnabled()
    {
        // passProgress is null until OnStart, when there are no items to scroll to yet.
        if (passProgress is not null) SetScrollRectTo(passProgress.FocusedIndex);
    }

    private void SetupTrack(int levels)
    {
        // Levels count from 1 and list positions from 0, so level 1 is trackItems[0].
        for (var level = 1; level <= levels; level++)
        {
            trackItems.Add(itemTemplate.Spawn(itemsParent));
            trackItems[^1].Setup(level);
        }
    }
}

public sealed class ExplorerPassInfoPopup : Popup;

public sealed class ExplorerPassInfoPopupButton : PopupButton<ExplorerPassInfoPopup>;
