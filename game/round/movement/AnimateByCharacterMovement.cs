using Norvane.Duskhollow.Customization;

namespace Norvane.Duskhollow;

/// <summary>Turns its object the way the character is heading and tells the animator how fast it goes.</summary>
public sealed class AnimateByCharacterMovement : Component
{
    public CharacterVisuals? character;
    public Animator? animator;
    public bool disableWithNoMovement;
    public bool rotate = true;
    public float rotationDampTime = 0.1f;
    public string moveSpeedVar = "speed";

    private ICharacterMovement? movement;
    private Quaternion rotDeriv;

    public Animator? characterAnimator => animator.OrNull() ?? character?.CharacterAnimator;

    protected override void OnCreated()
    {
        movement = SceneObject.FindAbove<ICharacterMovement>();
        if (movement is null && disableWithNoMovement) Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (movement is null) return;
        if (rotate && movement.Direction != default)
        {
            // Smoothed from the new facing back towards the old, so that nearly all of a turn happens at once.
            var facing = Turn.Facing(movement.Direction);
            SceneObject.Rotation = QuaternionUtils.SmoothDamp(facing, SceneObject.Rotation, ref rotDeriv, rotationDampTime);
        }
        characterAnimator?.SetFloat(moveSpeedVar, movement.Velocity.XZ().Length());
    }
}
