/*
 * Holds a caught crewmate still until Revive. Beginning stops its movement and updates the
 * transformer before listeners hear of the death.
 */
namespace Norvane.Duskhollow.Crewmate;

internal sealed class DeadState : CrewmateStateBase
{
    public override bool CanInteract => false;
    public override bool IsAlive => false;

    public override void Revive()
    {
        // Leaving comes first, so that listeners to the revival already find the crewmate in a
        // living state.
        ExitTo(new IdleState());
        Context.FireRevivedEvent();
        Context.transformer.OnRevived();
    }

    /// <summary>
    /// The base version throws, but an interaction may still end after the crewmate has died.
    /// </summary>
    public override void OnItemInteractionOver() { }

    protected override void Begin()
    {
        Context.movement.Enabled = false;
        Context.transformer.OnDead();
        Context.FireDeadEvent();
        // A listener may already have brought it back.
        if (IsActiveState) Animate(static animator => animator.SetBool("isAlive", false));
    }

    protected override void End() => Animate(static animator => animator.SetBool("isAlive", true));
}
