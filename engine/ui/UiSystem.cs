namespace Gloomrun.Engine;

/// <summary>A run's UI as a whole: what is on screen, what lies under a point, and what was pressed last.</summary>
public sealed class UiSystem
{
    private readonly UiStack stack = new();
    private readonly PointerRouter router = new();

    public static UiSystem Current => Run.Current.Shared<UiSystem>();

    /// <summary>The object of the control that the latest press landed on, if it landed on one.</summary>
    public SceneObject? Selected { get => field.OrNull(); set; }

    /// <summary>Everything that is drawn or catches the pointer, from back to front. Valid until the next call.</summary>
    public ReadOnlySpan<UiItem> Collect() => stack.Collect();

    /// <summary>The frontmost object that catches the pointer at this point of the screen.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        var items = Collect();
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var (part, _, _, clip, blocks) = items[i];
            if (blocks && part.RaycastTarget && clip.Contains(point) && part.Rect.Contains(point)) return part.SceneObject;
        }
        return null;
    }

    /// <summary>Runs every frame before drawing; call it to read sizes and places of UI that was only just built.</summary>
    public void Layout()
    {
        foreach (var group in LiveList<LayoutGroup>.Current)
        {
            if (group.SceneObject.Parent?.Find<LayoutGroup>() is not { Enabled: true }) group.Arrange();
        }
    }

    internal void DispatchEvents()
    {
        foreach (var pointerEvent in InputSystem.Current.PointerEvents) router.Route(pointerEvent);
    }
}
