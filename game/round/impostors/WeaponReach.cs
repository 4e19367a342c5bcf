using Norvane.Duskhollow.Crewmate;

namespace Norvane.Duskhollow.Impostor;

/// <summary>An area that does not reach through walls: a crewmate counts from the moment nothing stands in between.</summary>
public sealed class WeaponReach : CrewmateCheckArea, ITriggerListener
{
    public override bool IsValid(CrewmateCharacter obj)
    {
        var from = SceneObject.GetAbove<ImpostorCharacter>().SceneObject.Position;
        var toward = obj.SceneObject.Position - from;
        return Physics.Raycast(from, toward, toward.XZ().Length(), Layers.Walls) is null;
    }

    public void OnColliderStay(Collider other)
    {
        if (ColliderTargets.TryGetTargetFrom<CrewmateCharacter>(other) is not { } crewmate) return;
        if (!IsValid(crewmate)) OnColliderExit(other);
        else if (!objectsInArea.Contains(crewmate)) OnColliderEnter(other);
    }
}
