namespace Norvane.Duskhollow.Boot;

/// <summary>Turns the debug switch off, for builds that go to players.</summary>
public sealed class DebugDisableTrigger : Component
{
    public required BoolVariable debugEnabledVar;
    public bool disableDebugs = true;

    // Ahead of everything that reads the switch.
    protected override int StartOrder => -2;

    public void Fire()
    {
        if (disableDebugs) debugEnabledVar.Value = false;
    }

    protected override void OnStart() => Fire();
}
