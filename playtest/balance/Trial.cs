using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>One way of playing one level. The last chance is always declined.</summary>
internal sealed record Trial(string Level, PlayerRole Role, string Tier, bool StandsStill = false)
{
    // Half the usual frame rate, to save time. Physics keeps its own rate, but a seed may play out differently at sixty.
    private const float FrameSeconds = 1 / 30f;

    public string Group => StandsStill ? $"{Role} standing still" : $"{Role} {Tier}";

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
            new CarefulPlayer(host) { StandsStill = StandsStill }.PlayUntil(() => watch.Look(session));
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
