/*
 * Flees in short steps: each Update checks whether the impostor is still visible and near, and
 * sets a new target one unit further away from it. When the pressure ends or no step is possible,
 * HideState takes over with the same impostor.
 */
using Norvane.Duskhollow.Impostor;

namespace Norvane.Duskhollow.Crewmate.AI;

/// <summary>Backs straight away from an impostor that is very close, until there is room to hide or nowhere to go.</summary>
internal sealed class RunAwayState(ImpostorCharacter impostor) : CrewmateBrainStateBase
{
    private const float runAwaySamplePosition = 1;
    private const float runAwayAngleRange = 15;

    private Vector3 Away => Position - impostor.SceneObject.Position;

    public override void Update()
    {
        var isPressed = Away.Length() <= Context.runAwaySafeDistance && !impostor.IsInvisible.Value;
        if (!isPressed || !TryRunAway()) ExitTo(new HideState(impostor));
    }

    /// <summary>
    /// Overrides the default reaction, which could restart the flight and raise the scare again.
    /// </summary>
    public override void OnImpostorClose(ImpostorCharacter other) { }

    private bool TryRunAway() => TryRunTo(Away.Normalized(), Context.WallCheckDistanceVariable?.Value ?? 3);

    private bool TryRunTo(Vector3 dir, float wallCheckDistance)
    {
        var target = Position + dir * runAwaySamplePosition;
        if (!CanRunTo(target, wallCheckDistance)) return false;
        Context.movement.SetTarget(target);
        return true;
    }

    private bool CanRunTo(Vector3 target, float wallCheckDistance)
    {
        if (WalkableArea.Current.Nearest(target, 2) is not { } footing) return false;
        var step = footing - Position;
        // A step shorter than 0.2 counts as being stuck, for example when the nearest footing is
        // 0.1 away. The other two conditions demand a clear line in the step's direction and
        // refuse a step that leads nearly straight at the impostor, since -Away points there.
        return step.Length() >= 0.2f
            && Physics.Raycast(Position, step, wallCheckDistance, Context.WorldLayers) is null
            && Maths.Angle(step, -Away) >= runAwayAngleRange;
    }
}
