using Norvane.Duskhollow.Session;

namespace Norvane.Duskhollow.Crewmate;

/// <summary>Once fired, its crewmate rises as an impostor where it would have become a tombstone.</summary>
public sealed class CrewmateZombieModeSetup : Component
{
    private CrewmateCharacter Character => SceneObject.GetAbove<CrewmateCharacter>();

    public void Fire()
    {
        Character.isReviveEnabled = false;
        Character.transformer.TurnedToTombstoneEvent -= SpawnZombie;
        Character.transformer.TurnedToTombstoneEvent += SpawnZombie;
    }

    private void SpawnZombie()
    {
        World.Get<GameplaySceneBuilder>().SpawnZombie(SceneObject.Position, SceneObject.Rotation, Character.visuals.GetOutfitSetup());
        Character.SceneObject.Active = false;
    }
}
