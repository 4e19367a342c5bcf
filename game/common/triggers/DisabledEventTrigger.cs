/*
 * Passes the disabling of its component on to trigger, if one is set.
 */
namespace Norvane.Common;

public sealed class DisabledEventTrigger : Component
{
    public Action? trigger;

    protected override void OnDisabled() => trigger?.Invoke();
}
