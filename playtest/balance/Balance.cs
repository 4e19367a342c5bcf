using System.Threading.Tasks;
using Gloomrun.Content.Levels;
using Norvane.Duskhollow.DynamicDifficulty;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>Wins and round length for each level, role and tier, held against what a fair round needs.</summary>
public static class Balance
{
    private const float FewestWins = 55, MostWins = 90, MostWinsStandingStill = 5;

    // These are only ever played as the tutorial scripts them.
    private static readonly string[] Scripted = ["Cottage1", "Cottage2"];

    /// <param name="only">Words that a line's name must all contain, such as "Mill Impostor Hard".</param>
    public static int Run(string? only, int rounds)
    {
        var (trials, tiers) = Plan();
        var save = new LaterSave().ToPreferences().Entries.ToArray();
        var words = (only ?? "").Split(' ');
        var pools = new Dictionary<string, List<Verdict>>();
        var faults = new List<string>();
        foreach (var trial in trials.Where(trial => words.All($"{trial}".Contains)))
        {
            // The others are judged only over all levels together, so fewer rounds do.
            var isJudgedAlone = trial.Tier == tiers[0] && !trial.StandsStill;
            var verdicts = new Verdict[isJudgedAlone ? rounds : Math.Max(1, rounds / 5)];
            Parallel.For(0, verdicts.Length, seed => verdicts[seed] = trial.Play(seed, new Preferences(save)));
            Report($"{trial}", verdicts);
            if (isJudgedAlone && Wins(verdicts) is < FewestWins or > MostWins) faults.Add($"{trial} is not won {FewestWins} to {MostWins}%");
            pools.TryAdd(trial.Group, []);
            pools[trial.Group].AddRange(verdicts);
        }

        foreach (var (group, verdicts) in pools) Report($"All levels {group}", verdicts);
        faults.AddRange(PooledFaults(pools, tiers));
        var all = pools.Values.SelectMany(pool => pool).ToArray();
        Console.WriteLine($"rounds: {all.Length}");
        Console.WriteLine($"stuck bots: {all.Count(verdict => verdict.Stuck is not null)}");
        Console.WriteLine($"logged errors: {all.Count(verdict => verdict.Error is not null)}");
        faults.AddRange(all.Select(verdict => verdict.Stuck ?? verdict.Error).OfType<string>());
        if (all.Length == 0) faults.Add($"nothing is called '{only}'");
        foreach (var fault in faults) Console.WriteLine($"falls short: {fault}");
        return faults.Count == 0 ? 0 : 1;
    }

    private static (Trial[] Trials, string[] Tiers) Plan()
    {
        using var host = new HeadlessHost();
        string[] tiers = [.. Assets.Get<DynamicDifficultyProgress.Setup>("difficulty").tiers.Select(tier => tier.name)];
        var trials =
            from level in Assets.All<LevelDefinition>().ExceptBy(Scripted, level => level.Name).OrderBy(level => level.Name)
            from role in (PlayerRole[])[PlayerRole.Crewmate, PlayerRole.Impostor]
            where role == PlayerRole.Crewmate || level.gameMode != GameMode.TaskRush
            from trial in tiers.Select(tier => new Trial(level.Name, role, tier)).Append(new(level.Name, role, tiers[^1], StandsStill: true))
            select trial;
        return ([.. trials], tiers);
    }

    private static IEnumerable<string> PooledFaults(Dictionary<string, List<Verdict>> pools, string[] tiers)
    {
        float WinsOf(string group) => pools.TryGetValue(group, out var pool) ? Wins(pool) : float.NaN;
        foreach (var role in (PlayerRole[])[PlayerRole.Crewmate, PlayerRole.Impostor])
        {
            if (WinsOf($"{role} standing still") > MostWinsStandingStill) yield return $"{role} is won by standing still";
            foreach (var (harder, easier) in tiers.Zip(tiers.Skip(1)))
            {
                if (WinsOf($"{role} {easier}") < WinsOf($"{role} {harder}")) yield return $"{role} is won less on {easier} than on {harder}";
            }
        }
    }

    private static float Wins(ICollection<Verdict> verdicts) => 100f * verdicts.Count(verdict => verdict.Won) / verdicts.Count;

    private static void Report(string name, ICollection<Verdict> verdicts)
    {
        var wins = verdicts.Where(verdict => verdict.Won).Select(verdict => verdict.Seconds).ToArray();
        var losses = verdicts.Where(verdict => verdict is { Won: false, Ending: not null }).CountBy(verdict => verdict.Ending!.Value);
        string[] figures =
        [
            $"{Wins(verdicts):0}% of {verdicts.Count} won{(wins.Length > 0 ? $" in {wins.Average():0} s" : "")}",
            .. losses.OrderBy(loss => loss.Key).Select(loss => $"{loss.Value} lost to {loss.Key}"),
        ];
        Console.WriteLine($"{name}: {string.Join(", ", figures)}");
    }
}
