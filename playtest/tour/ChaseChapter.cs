/*
 * Steers staged rounds into the moments of a chase and photographs them. Each scene builds its own
 * StagedRound, and all but the first restart the host before that. Walk gets its target as a
 * function, so it can follow characters that move, and stops when its until condition holds.
 */
using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Obstacles;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>Windows, vision cones, catches and revivals.</summary>
internal static class ChaseChapter
{
    public static void Play(Tour tour)
    {
        Vault(tour);
        Hunt(tour);
        Rescue(tour);
        Zombies(tour);
    }

    private static void Vault(Tour tour)
    {
        var round = new StagedRound(tour.Host, "Cottage3", PlayerRole.Crewmate).InPeace();
        var window = World.Get<JumpableWindow>().SceneObject;
        // Two units behind the window along its forward axis, so that pushing the stick along that
        // axis runs straight at it.
        var approach = window.Position - window.Forward * 2;
        round.Walk(() => approach, until: () => Vector3.Distance(round.Body.Position, approach) < 0.2f);
        tour.Shot("chase-window", after: 0.5f);
        tour.Host.Run.Input.HardwareStick = window.Forward.XZ();
        // Rising above 1.3 tells that the jump has begun; a fixed delay could miss it.
        tour.Host.WaitUntil(() => round.Body.Position.Y > 1.3f);
        tour.Shot("chase-vault");
    }

    private static void Hunt(Tour tour)
    {
        tour.Host.Restart();
        var round = new StagedRound(tour.Host, "Mill2", PlayerRole.Impostor);
        var crew = round.Session.crewmates;
        // The nearest living crewmate is looked up anew for each target, so the hunt may change
        // its prey on the way.
        round.Walk(() => Nearest(crew, round.Body).SceneObject.Position, until: () => crew.Any(crewmate => !crewmate.IsAlive));
        tour.Shot("chase-bonk", after: 0.12f);
    }

    private static void Rescue(Tour tour)
    {
        tour.Host.Restart();
        var round = new StagedRound(tour.Host, "Market1", PlayerRole.Crewmate);
        var impostor = round.Session.Impostors[0].SceneObject;
        var eyes = impostor.GetBelow<CrewmateCheckCone>();
        // The player walks up to the impostor until its cone holds them; only after that picture
        // is the round put in peace for the rescue.
        round.Walk(() => impostor.Position, until: () => eyes.ObjectsInArea.Contains(round.Crewmate));
        tour.Shot("chase-seen", after: 0.2f);

        round.InPeace();
        // False sorts before true, so a crewmate who is already dead is chosen ahead of the
        // living.
        var friend = round.Session.crewmates.MinBy(crewmate => crewmate.IsAlive)!;
        friend.Kill();
        tour.Shot("chase-news", after: 0.3f);
        round.Walk(() => friend.SceneObject.Position, until: () => Vector3.Distance(friend.SceneObject.Position, round.Body.Position) < 2.5f);
        tour.Shot("chase-tombstone", after: 0.8f);
        // Walking on to the tombstone, past the 2.5 units of the picture before, lasts until the
        // friend lives again.
        round.Walk(() => friend.SceneObject.Position, until: () => friend.IsAlive);
        tour.Shot("chase-revived", after: 0.3f);
    }

    private static void Zombies(Tour tour)
    {
        tour.Host.Restart();
        var round = new StagedRound(tour.Host, "Zombie1", PlayerRole.Crewmate);
        // The player must be left out, being at distance zero from their own body and so always
        // the nearest.
        var friend = Nearest(round.Session.crewmates.Where(crewmate => !crewmate.IsPlayer), round.Body);
        round.Walk(() => friend.SceneObject.Position, until: () => Vector3.Distance(friend.SceneObject.Position, round.Body.Position) < 4);
        friend.Kill();
        tour.Shot("chase-zombie", after: 1.2f);
    }

    /// <summary>
    /// Gives null when nobody in the crew is alive, despite the return type, so callers need a
    /// living crewmate.
    /// </summary>
    private static CrewmateCharacter Nearest(IEnumerable<CrewmateCharacter> crew, SceneObject to) =>
        crew.Where(crewmate => crewmate.IsAlive).MinBy(crewmate => Vector3.Distance(crewmate.SceneObject.Position, to.Position))!;
}
