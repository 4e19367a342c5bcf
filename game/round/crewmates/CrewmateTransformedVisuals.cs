using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow.Crewmate;

/// <summary>The pivot that a carried item hangs under. It picks the animator that moves the item.</summary>
public sealed class CrewmateTransformedVisuals : Component
{
    public required AnimateByCharacterMovement movementAnimator;
    public required Animator pivotAnimator;

    private Animator? overrideAnimator;
    private TaskItem? item;

    public SceneObject pivot => SceneObject;
    public Animator ActiveAnimator => overrideAnimator.OrNull() ?? pivotAnimator;

    public void SetToItem(TaskItem carried)
    {
        var isAlive = ActiveAnimator.GetBool("isAlive");
        item = carried;
        pivotAnimator.Enabled = item.usePivotAnimations;
        if (item.usePivotAnimations) pivotAnimator.Play("Idle", fade: 0);
        // The item takes its size and turn from the pivot as it is now, so the pivot must be at rest.
        (pivot.LocalPosition, pivot.LocalRotation, pivot.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

        item.model.animator?.SetBool("attached", true);
        overrideAnimator = item.usePivotAnimations ? null : item.model.animator;
        movementAnimator.animator = ActiveAnimator;
        ActiveAnimator.SetBool("isAlive", isAlive);
        ActiveAnimator.KeepsStateWhileDisabled = true;
    }

    public void Reset()
    {
        item?.model.animator?.SetBool("attached", false);
        (overrideAnimator, item) = (null, null);
        movementAnimator.animator = null;
    }

    protected override void OnCreated() => pivotAnimator.KeepsStateWhileDisabled = true;
}
