using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Impostor.AI;

/// <summary>Makes its impostor see the player wherever the player is.</summary>
public sealed class LockToPlayer : Component
{
    protected override void OnStart()
    {
        var player = World.Get<GameplaySession>().crewmates.First(crewmate => crewmate.IsPlayer);
        SceneObject.GetAbove<ImpostorAIBrain>().LineOfSight.AddGlobal(player);
    }
}
