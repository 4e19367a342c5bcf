/*
 * Carries the crewmate through a window along a timed arc. Begin fixes the start and the landing
 * point, and Update sets the position from the share of time passed. End puts the crewmate exactly
 * on the target and gives movement back.
 */
using Norvane.Duskhollow.Obstacles;

namespace Norvane.Duskhollow.Crewmate;

internal sealed class WindowJumpState(JumpableWindow jumpableWindow, Vector3 direction) : CrewmateStateBase
{
    private const float jumpDuration = 0.35f;
    private const float jumpHeight = 1.5f;

    private readonly Timer timer = new();
    private Vector3 start, target;

    public override bool CanInteract => false;

    public override void Update()
    {
        var t = timer.ElapsedSeconds / jumpDuration;
        // Halfway, after 0.175 seconds, the sine is 1 and the crewmate is 1.5 above its starting
        // height.
        if (t >= 1) ExitTo(new IdleState());
        else Context.SceneObject.Position = Vector3.Lerp(start, target, t) with { Y = start.Y + MathF.Sin(t * MathF.PI) * jumpHeight };
    }

    protected override void Begin()
    {
        Context.movement.Enabled = false;
        Animate(static animator => animator.SetTrigger("Jump"));
        start = Context.SceneObject.Position;
        target = start + direction * jumpableWindow.jumpDistance;
        // A slanting jump must not come down inside furniture or beyond another wall.
        target = WalkableArea.Current.Nearest(target, jumpableWindow.jumpDistance) ?? start;
        timer.Restart();
        Context.triggers.Jumped?.Invoke();
    }

    protected override void End()
    {
        Context.ResumeMovement();
        // Movement has to be resumed before this, because the jump direction is passed on only if
        // movement is enabled by now.
        Context.movement.WarpTo(target, Context.movement.Enabled ? direction : default);
        Animate(static animator => animator.ResetTrigger("Jump"));
        Context.triggers.Landed?.Invoke();
    }
}
