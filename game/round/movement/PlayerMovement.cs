/*
 * Turns stick input into motion of the SlidingBody in each late update, while Direction and
 * Velocity report the outcome to readers such as the animation.
 */
using Norvane.Duskhollow.Tutorial;

namespace Norvane.Duskhollow;

/// <summary>Runs where the stick points, always at full speed.</summary>
public sealed class PlayerMovement : CharacterMovement
{
    public required SlidingBody charController;
    public float defaultSpeed = 6;
    public FloatVariable? speedOverride;
    public float fallAcceleration = 10;
    public float maxFallSpeed = 10;

    private Vector3 direction;
    private Vector3 _velocity;

    /// <summary>Where the stick last pointed; zero until it first has.</summary>
    public override Vector3 Direction => direction;

    public override Vector3 Velocity => _velocity;

    /// <summary>
    /// The override is looked up when RefreshSpeed runs, that is on creation and when a modifier is
    /// added or removed; a new value in the variable alone does not change Speed.
    /// </summary>
    protected override float BaseSpeed => speedOverride?.Value ?? defaultSpeed;

    public override void WarpTo(Vector3 position, Vector3 velocity)
    {
        SceneObject.Position = position;
        _velocity = Speed.Value * velocity;
    }

    protected override void OnCreated() => RefreshSpeed();

    protected override void OnEnabled() => charController.DetectCollisions = true;

    protected override void OnDisabled()
    {
        charController.DetectCollisions = false;
        // Late updates stop while disabled, so without this Velocity would keep reporting the last
        // run.
        _velocity = default;
    }

    protected override void OnLateUpdate()
    {
        var input = TutorialManager.Instance.BlockPlayerInput ? default : InputSystem.Current.Move.Normalized().OnFloor();
        // Blocked or released input leaves the last direction standing, so the character keeps its
        // facing when it stops.
        if (input != default) direction = input;

        var fall = charController.IsGrounded ? 0 : Math.Min(_velocity.Y - fallAcceleration * Time.Delta, -maxFallSpeed);
        _velocity = (Speed.Value * input) with { Y = fall };
        charController.Move(_velocity * Time.Delta);
    }
}
