/*
 * Switches the chosen properties of a canvas group with a condition, and in the second class its
 * alpha too. Later changes fade through Switch, while the first result goes through Snap.
 */
namespace Norvane.Basics.Blackboard;

public class ToggleCanvasGroupConditionListener : SwitchConditionListener
{
    public bool toggleInteractable = true;
    public bool toggleBlockRaycasts;
    public bool toggleIgnoreParent;

    protected CanvasGroup Group => SceneObject.Get<CanvasGroup>();

    protected override void Switch(bool on)
    {
        if (toggleInteractable) Group.Interactable = on;
        if (toggleBlockRaycasts) Group.TakesPointer = on;
        if (toggleIgnoreParent) Group.IgnoresGroupsAbove = on;
    }
}

/// <summary>Also fades the group, except at its start, when it takes the alpha at once.</summary>
public sealed class FadeCanvasGroupConditionListener : ToggleCanvasGroupConditionListener
{
    public float upValue = 1;
    public float upSpeed = 10;
    public float downValue;
    public float downSpeed = 2;

    private Tween? tween;

    /// <summary>
    /// Replaces the path through OnConditionUp, so the starting state is applied even when the
    /// ignore options are set.
    /// </summary>
    protected override void OnConditionUpFirstTime() => Snap(true);

    protected override void OnConditionDownFirstTime() => Snap(false);

    protected override void Switch(bool on)
    {
        // A fade still under way is stopped, or two would drive the same alpha.
        tween?.Kill();
        // The time is one over the speed: 10 gives 0.1 and 2 gives 0.5.
        tween = Group.TweenAlpha(on ? upValue : downValue, 1 / (on ? upSpeed : downSpeed));
        base.Switch(on);
    }

    private void Snap(bool on)
    {
        Group.Alpha = on ? upValue : downValue;
        base.Switch(on);
    }
}
