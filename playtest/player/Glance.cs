using Gloomrun.Content.Round;
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>Somebody of the other side. A pointer at the screen's edge tells where they are, but not where they are going.</summary>
/// <param name="Who">Whom it was, so that looks at the same one can be told apart from looks at another.</param>
/// <param name="Speed">How fast they may come for the player: a chase if they have seen them, else a stroll.</param>
internal readonly record struct Sighting(SceneObject Who, Vector3 Position, Vector3 Velocity, float Speed = 0)
{
    public Sighting After(float seconds) => this with { Position = Position + Velocity * seconds };
}

/// <summary>What one look at the screen tells of the other side.</summary>
internal static class Glance
{
    /// <param name="inViewOnly">Takes no notice of the pointers at the screen's edge.</param>
    public static Sighting[] Take(GameplaySession session, bool inViewOnly = false)
    {
        Func<Component, bool> isSeen = inViewOnly ? IsInView : IsShown;
        return session.PlayerCrewmate is { } me ? Threats(me, isSeen) : Prey(session, isSeen);
    }

    /// <summary>Those of the other side that a pointer at the screen's edge shows.</summary>
    public static IEnumerable<SceneObject> Pointed() => World.FindAll<CharacterPointer>().Select(pointer => pointer.PointsAt).OfType<SceneObject>();

    private static Sighting[] Threats(CrewmateCharacter me, Func<Component, bool> isSeen) =>
    [
        .. World.FindAll<ImpostorCharacter>().Where(impostor => isSeen(impostor)).Select(impostor => Of(impostor, impostor.Movement.Velocity) with
        {
            Speed = impostor.SceneObject.FindBelow<CrewmateCheckCone>()?.ObjectsInArea.Contains(me) == true ? 5 : 2,
        }),
    ];

    private static Sighting[] Prey(GameplaySession session, Func<Component, bool> isSeen) =>
        [.. session.crewmates.Where(crewmate => crewmate.IsAlive && isSeen(crewmate)).Select(crewmate => Of(crewmate, crewmate.movement.Velocity))];

    private static Sighting Of(Component character, Vector3 velocity) =>
        new(character.SceneObject, character.SceneObject.Position, IsInView(character) ? velocity : default);

    private static bool IsInView(Component character) => RoundCamera.IsInView(character.SceneObject.Position);

    private static bool IsShown(Component character) => IsInView(character) || Pointed().Contains(character.SceneObject);
}
