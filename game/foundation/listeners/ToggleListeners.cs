/*
 * Switches objects, components, renderers or an animator on and off with a condition, each class
 * choosing its own targets. The listener base keeps listening while its object is off, so one that
 * switches off its own object can switch it on again.
 */
namespace Norvane.Basics.Blackboard;

public sealed class ToggleObjectConditionListener : SwitchConditionListener
{
    public Mode mode;

    public enum Mode { Self, Children }

    protected override void Switch(bool on)
    {
        // The children are copied first, so changes to the child list during the loop do not
        // disturb it.
        foreach (var target in mode == Mode.Self ? [SceneObject] : SceneObject.Children.ToArray()) target.Active = on;
    }
}

public sealed class ToggleMultiObjectConditionListener : SwitchConditionListener
{
    public required SceneObject[] objects;

    protected override void Switch(bool on)
    {
        foreach (var target in objects) target.Active = on;
    }
}

public sealed class ToggleComponentConditionListener : SwitchConditionListener
{
    public required Component[] components;

    protected override void Switch(bool on)
    {
        foreach (var component in components) component.Enabled = on;
    }
}

public sealed class ToggleRenderersConditionListener : SwitchConditionListener
{
    public bool ignoreChildren;

    private List<Renderer> renderers = [];

    /// <summary>
    /// Collected once at creation: renderers added later are not switched, and changing
    /// ignoreChildren afterwards has no effect.
    /// </summary>
    protected override void OnCreated() =>
        renderers = SceneObject.FindAllBelow<Renderer>().FindAll(renderer => !ignoreChildren || renderer.SceneObject == SceneObject);

    protected override void Switch(bool on)
    {
        foreach (var renderer in renderers) renderer.Enabled = on;
    }
}

public sealed class ToggleAnimatorConditionListener : SwitchConditionListener
{
    protected override void Switch(bool on) => SceneObject.Get<Animator>().Enabled = on;
}
