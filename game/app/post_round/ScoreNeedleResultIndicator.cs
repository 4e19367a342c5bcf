/*
 * Compares the needle's segment with its own index on every update and hands the answer to a
 * ChangeChecker, which has Show as its callback.
 */
namespace Norvane.Duskhollow.Session;

/// <summary>Lights one segment while the needle above it in the tree is on that segment.</summary>
public sealed class ScoreNeedleResultIndicator : Component
{
    /// <summary>
    /// Counted from 0, in the order of the needle's results.
    /// </summary>
    public int index;
    public required SceneObject focused;
    public required SceneObject unFocused;
    public Action? focusedEvent;
    public Action? unFocusedEvent;

    private ChangeChecker<bool> focusChecker = null!;
    private ScoreNeedle needle = null!;

    protected override void OnCreated()
    {
        needle = SceneObject.GetAbove<ScoreNeedle>();
        focusChecker = new ChangeChecker<bool>(false, Show);
        // The checker starts at false, so the unlit look is applied by hand; this also raises
        // unFocusedEvent once at creation.
        Show(isFocused: false);
    }

    protected override void OnUpdate() => focusChecker.Value = needle.needleItemIndex == index;

    private void Show(bool isFocused)
    {
        (isFocused ? focusedEvent : unFocusedEvent)?.Invoke();
        (focused.Active, unFocused.Active) = (isFocused, !isFocused);
    }
}
