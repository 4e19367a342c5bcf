using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>Who holds the stick in a trial.</summary>
internal enum Hand { Careful, Novice, StandingStill }

/// <summary>One way of playing one level. The last chance is always declined.</summary>
internal sealed record Trial(string Level, PlayerRole Role, string Tier, Hand By)
{
    // Half the usual frame rate, to save time. Physics keeps its own rate, but a seed may play out differently at sixty.
    public const float FrameSeconds = 1 / 30f;

    public string Group => $"{Role} {Tier} {Name(By)}";

    public static string Name(Hand hand) => hand switch
    {
        Hand.Careful => "careful",
        Hand.Novice => "novice",
        _ => "standing still",
    };

    public override string ToString() => $"{Level} {Group}";

    public Verdict Play(int seed, Preferences save)
    {
        try
        {
            using var host = new HeadlessHost(seed, save) { FrameSeconds = FrameSeconds };
            var difficulty = ProgressManager.Instance.dynamicDifficultyProgress;
            while (difficulty.CurrentTier.name != Tier) difficulty.OnLoss();

            var session = new StagedRound(host, Level, Role).Session;
            var watch = new StuckWatch();
            RoundPlayer player = By == Hand.Novice ? new NovicePlayer(host) : new CarefulPlayer(host) { StandsStill = By == Hand.StandingStill };
            player.PlayUntil(() => watch.Look(session));
            if (watch.Stuck is { } stuck) return new Verdict(Stuck: $"{this}, seed {seed}: {stuck}");
            return new Verdict(session.Result!.playerWon, session.Result.endCondition, session.Timer.ElapsedSeconds);
        }
        catch (PlaytestException failure)
        {
            return new Verdict(Error: $"{this}, seed {seed}: {failure.Message}");
        }
    }
}

internal sealed record Verdict(
    bool Won = false, GameplaySession.EndCondition? Ending = null, float Seconds = 0, string? Stuck = null, string? Error = null);
