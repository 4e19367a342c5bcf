using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Impostor;

namespace Gloomrun.Playtest;

/// <param name="Speed">How fast it may come for the player: its chase if it has seen them, else its stroll.</param>
internal readonly record struct Threat(Vector3 Position, Vector3 Velocity, float Speed);

internal static class Threats
{
    // About what the screen shows around the player.
    private const float InView = 9;

    public static Threat[] Around(CrewmateCharacter me) => me.IsInvisible.Value ? [] :
    [
        .. World.FindAll<ImpostorCharacter>()
            .Where(impostor => Vector3.Distance(impostor.SceneObject.Position, me.SceneObject.Position) < InView)
            .Select(impostor => new Threat(impostor.SceneObject.Position, impostor.Movement.Velocity, Sees(impostor, me) ? 5 : 2)),
    ];

    private static bool Sees(ImpostorCharacter impostor, CrewmateCharacter me) =>
        impostor.SceneObject.FindBelow<CrewmateCheckCone>()?.ObjectsInArea.Contains(me) == true;
}
