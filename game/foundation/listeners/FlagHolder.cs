/*
 * Ties raises of a shared flag to an object's life, its enabled state or button clicks. Subclasses
 * only call Hold, which keeps the raises and lowers in balance.
 */
namespace Norvane.Basics.Blackboard;

/// <summary>Holds at most one raise of a flag, and gives it back when it goes away.</summary>
public abstract class FlagHolder : Component
{
    public required FlagVariable flag;

    protected bool rose { get; private set; }

    protected void Hold(bool raised)
    {
        // Repeated calls change nothing, so being disabled and then destroyed lowers the flag just
        // once.
        if (raised == rose) return;
        rose = raised;
        flag.RaiseOrLower(raised);
    }

    protected override void OnDestroyed() => Hold(false);
}

public sealed class RaiseFlagWhileActive : FlagHolder
{
    protected override void OnEnabled() => Hold(true);

    protected override void OnDisabled() => Hold(false);
}

public sealed class RaiseFlagWhileAlive : FlagHolder
{
    protected override void OnCreated() => Hold(true);
}

public sealed class FlagToggleButton : FlagHolder
{
    protected override void OnCreated() => SceneObject.Get<Button>().Clicked += () => Hold(!rose);
}
