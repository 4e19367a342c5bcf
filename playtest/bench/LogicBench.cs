using Gloomrun.Content.Levels;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>The cost of a round with nothing drawn.</summary>
internal static class LogicBench
{
    /// <summary>The ordinary level with the most characters and, of those, the most furniture.</summary>
    public static string BusiestLevel => Assets.All<LevelDefinition>().Where(level => level.gameMode == GameMode.Regular)
        .MaxBy(level => (level.crewmateCount + level.impostorCount, level.Layout.Obstacles.Count()))!.Name;

    public static void Measure(Bench bench)
    {
        // Until the runtime has compiled the hot code properly, it is the compiler that is being measured. It optimises
        // a method only once things have been quiet for a moment, and a round at this pace is over in half a second,
        // so it takes eight rounds to settle.
        for (var seed = 0; seed < 8; seed++) PlayRound(seed % 4, arrange: null);

        var round = PlayRound(seed: 4, arrange: null);
        bench.AtLeast(50, "logic speed", 1000 / 60.0 / round.Milliseconds.Average(), "times real time");
        bench.AtMost(0, "logic median frame allocates", Bench.Percentile(round.Bytes, 50), "bytes");
        bench.AtMost(0, "logic full collections in a round", round.FullCollections, "");

        var ratios = Enumerable.Range(0, 5).Select(seed => MedianFrame(seed, crew: 5, impostors: 2) / MedianFrame(seed, crew: 3, impostors: 1));
        bench.AtMost(2.5, "logic with 6 bots against 3", Bench.Percentile(ratios, 50), "times");

        using var host = new HeadlessHost(preferences: new LaterSave().ToPreferences());
        var slowest = Assets.All<LevelDefinition>().Max(level => Bench.Milliseconds(() => host.LoadScene(level.Name)));
        bench.AtMost(250, "slowest level to build", slowest, "ms");
    }

    private static double MedianFrame(int seed, int crew, int impostors) =>
        Bench.Percentile(PlayRound(seed, builder => (builder.crewmateCount, builder.impostorCount) = (crew, impostors)).Milliseconds, 50);

    private static (List<double> Milliseconds, List<double> Bytes, int FullCollections) PlayRound(
        int seed, Action<GameplaySceneBuilder>? arrange)
    {
        using var host = new HeadlessHost(seed, new LaterSave().ToPreferences());
        var session = new StagedRound(host, BusiestLevel, PlayerRole.Crewmate, arrange).Session;
        var player = new CarefulPlayer(host);
        var (milliseconds, bytes, collections) = (new List<double>(), new List<double>(), GC.CollectionCount(2));
        Action step = () => host.Step();
        while (session.SessionActive)
        {
            player.Act();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var took = Bench.Milliseconds(step);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            milliseconds.Add(took);
        }
        return (milliseconds, bytes, GC.CollectionCount(2) - collections);
    }
}
