/*
 * Follows one crewmate by giving its scene object to the movement as the target. Death, leaving
 * the line of sight and turning invisible all lead to FindNextTarget, which chooses the closest
 * valid crewmate in view or goes back to patrol.
 */
using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Impostor.AI;

/// <summary>Chases one crewmate until it is caught, out of sight or invisible.</summary>
internal sealed class PursueState(CrewmateCharacter crewmate) : ImpostorBrainStateBase
{
    public override void Update()
    {
        if (crewmate.IsInvisible.Value) OnCrewmateLeftVision(crewmate);
    }

    protected override void Begin()
    {
        crewmate.Dead += OnCrewmateDead;
        Context.LineOfSight.ObjectLeft += OnCrewmateLeftVision;
        Context.movement.SetTarget(crewmate.SceneObject);
        Context.HasTargetEvent?.Invoke();
    }

    protected override void End()
    {
        // Otherwise the crewmate's later death would still make this finished chase look for a
        // target.
        crewmate.Dead -= OnCrewmateDead;
        Context.LineOfSight.ObjectLeft -= OnCrewmateLeftVision;
        // Also raised when the chase passes straight on to another crewmate.
        Context.HasNoTargetEvent?.Invoke();
    }

    private void OnCrewmateLeftVision(CrewmateCharacter lostCrewmate)
    {
        if (lostCrewmate == crewmate) FindNextTarget();
    }

    private void OnCrewmateDead(CrewmateCharacter dead) => FindNextTarget();

    private void FindNextTarget()
    {
        // CheckValidTarget rejects invisible crewmates, so one lost that way isn't picked again.
        var closest = Context.LineOfSight.ObjectsInArea.Where(Context.CheckValidTarget).GetClosestTo(Position);
        ExitTo(closest is null ? new PatrolState() : new PursueState(closest));
    }
}
