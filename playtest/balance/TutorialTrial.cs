using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tutorial;
using static Norvane.Duskhollow.Tutorial.TutorialManager;

namespace Gloomrun.Playtest;

/// <summary>
/// The two tutorial rounds as a new player meets them: from an empty save, through every dialogue by taps, each round
/// retried as the tutorial retries it until it is won.
/// </summary>
internal static class TutorialTrial
{
    public const int MostTries = 8;

    /// <summary>The tries each round took to win, or null for one not won within <see cref="MostTries"/> or not reached.</summary>
    public static (int? First, int? Second, string? Error) Play(int seed)
    {
        try
        {
            using var host = new HeadlessHost(seed) { FrameSeconds = Trial.FrameSeconds };
            var newcomer = new Newcomer(host) { PlaysAsNovice = true };
            host.Boot();
            var first = Tries(newcomer, TutorialStates.FirstPlay);
            var second = first is null ? null : Tries(newcomer, TutorialStates.SecondPlay);
            return (first, second, null);
        }
        catch (PlaytestException failure)
        {
            return (null, null, $"the tutorial, seed {seed}: {failure.Message}");
        }
    }

    // Each try is a new load of the level, and so a new round.
    private static int? Tries(Newcomer newcomer, TutorialStates state)
    {
        newcomer.PlayUntil(() => TutorialManager.Instance.CurrentState == state && World.Find<GameplaySession>() is not null);
        var rounds = new HashSet<GameplaySession>();
        newcomer.PlayUntil(() =>
        {
            if (World.Find<GameplaySession>() is { } round) rounds.Add(round);
            return TutorialManager.Instance.CurrentState != state || rounds.Count > MostTries;
        });
        return TutorialManager.Instance.CurrentState != state ? rounds.Count : null;
    }
}
