/*
 * Publishes its scene object in a variable and takes it back on destruction. In WhileEnabled mode
 * it also follows being disabled and enabled.
 */
namespace Norvane.Basics.Blackboard;

/// <summary>Makes a variable point at this object.</summary>
public sealed class TrackInTransformVariable : Component
{
    public Mode mode;
    public required TransformVariable variable;

    private bool started;

    public enum Mode { AfterStart, WhileEnabled }

    /// <summary>
    /// Until OnStart has run, enabling publishes nothing.
    /// </summary>
    private bool FollowsEnabled => mode == Mode.WhileEnabled && started;

    protected override void OnStart()
    {
        started = true;
        variable.Value = SceneObject;
    }

    protected override void OnEnabled()
    {
        if (FollowsEnabled) variable.Value = SceneObject;
    }

    protected override void OnDisabled()
    {
        if (FollowsEnabled) Withdraw();
    }

    protected override void OnDestroyed() => Withdraw();

    private void Withdraw()
    {
        // Cleared only while it still points here, so another object that has taken over the
        // variable keeps it.
        if (variable.Value == SceneObject) variable.Value = null;
    }
}
