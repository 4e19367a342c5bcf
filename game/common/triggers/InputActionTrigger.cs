/*
 * Invokes result when the input action is performed; the action is enabled at start and disabled
 * on destruction.
 */
namespace Norvane.Common;

public sealed class InputActionTrigger : Component
{
    public required InputAction trigger;
    public Action? result;

    protected override void OnStart()
    {
        trigger.Performed += () => result?.Invoke();
        trigger.Enable();
    }

    protected override void OnDestroyed() => trigger.Disable();
}
