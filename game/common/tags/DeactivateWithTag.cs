/*
 * Switches its object off when the behaviour turns active, and back on when it turns inactive.
 */
namespace Norvane.Common.TagHolder;

public sealed class DeactivateWithTag : TagBehaviour
{
    protected override void BehaviourActive() => SceneObject.Active = false;

    protected override void BehaviourInactive() => SceneObject.Active = true;
}
