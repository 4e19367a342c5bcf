/*
 * Stages a round of each challenge level and plays it until the thing that makes it special is on
 * screen. Begin photographs the start of the three crewmate rounds, while the zombie round is
 * played as the impostor and has no opening picture.
 */
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>What sets each of the daily challenges apart.</summary>
internal static class ChallengesChapter
{
    public static void Play(Tour tour)
    {
        var round = Begin(tour, "Pirates1");
        round.DoTasks(until: () => round.Crewmate.ActiveTask!.steps[1].items.Any(item => item.WasUsed));
        tour.Shot("challenge-pirates-2-treasure");

        round = Begin(tour, "SpaceStealth1");
        tour.Host.WaitUntil(() => round.Crewmate.IsInvisible.Value);
        tour.Shot("challenge-spacestealth-2-hidden", after: 0.5f);

        round = Begin(tour, "TaskRush1");
        // Steps count from zero, so this waits for an item of the fourth step to be used.
        round.DoTasks(until: () => round.Crewmate.ActiveTask!.steps[3].items.Any(item => item.WasUsed));
        tour.Shot("challenge-taskrush-2-third-wave");

        _ = new StagedRound(tour.Host, "Zombie1", PlayerRole.Impostor);
        // The round is ready once a second impostor has joined the first.
        new CarefulPlayer(tour.Host).PlayUntil(() => World.FindAll<ImpostorCharacter>().Count > 1);
        tour.Host.Run.Input.HardwareStick = -Vector2.UnitY;
        tour.Shot("challenge-zombie-risen", after: 0.5f);
    }

    private static StagedRound Begin(Tour tour, string level)
    {
        var round = new StagedRound(tour.Host, level, PlayerRole.Crewmate).InPeace();
        // Drops the level's last character: "Pirates1" gives "challenge-pirates-1-crew".
        tour.Shot($"challenge-{level[..^1].ToLowerInvariant()}-1-crew", after: 0.5f);
        return round;
    }
}
