/*
 * Creates quest trackers and fills their fields with IntVariable assets looked up by name.
 * RoundScene puts the round's tracker in the scene, while RoundCast gives the other to each player
 * character it equips.
 */
using Norvane.Duskhollow.Quests;

namespace Gloomrun.Content.Round;

/// <summary>The trackers of a round, wired to the daily quests' counters.</summary>
public static class QuestTrackers
{
    public static GameplaySceneQuestsTracker ForRound() => new()
    {
        playRounds = Counter("questRoundsPlayed"),
        winImpostor = Counter("questImpostorWins"),
        winCrewmate = Counter("questCrewmateWins"),
        winGameMode = Counter("questChallengeWins"),
        caughtCrewmate = Counter("questCrewmatesCaught"),
        revivedCrewmate = Counter("questCrewmatesRevived"),
        completeTasks = Counter("questTasksCompleted"),
    };

    public static PlayerQuestTracker ForPlayer() =>
        new() { ingameCollectedCoins = Counter("questCoinsPickedUp"), walkedDistance = Counter("questDistanceWalked") };

    /// <summary>
    /// The name must belong to an IntVariable, as the type is part of the request.
    /// </summary>
    private static IntVariable Counter(string name) => Assets.Get<IntVariable>(name);
}
