using System.Threading.Tasks;
using Gloomrun.Content.Levels;
using Norvane.Duskhollow.DynamicDifficulty;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>Wins and round length for each level, role, tier and player, held against what a fair round needs.</summary>
public static class Balance
{
    private const float FewestWins = 55, MostWins = 90, MostWinsStandingStill = 5;

    // The novice on each level and role alone, and over the levels of a map or a challenge together. The first two maps
    // are held higher, since a newcomer meets them first; each later map in turn may be harder.
    private const float NoviceFewestAlone = 15, NoviceFewestOverChallenge = 20;
    private static readonly float[] NoviceFewestOverMaps = [35, 35, 25, 20];

    // How far an easier tier may fall below a harder one before it counts: a one-sided margin of this many standard
    // errors of the difference, so that a few rounds a tier do not fail a sound level on bad luck.
    private const float Spread = 2;

    // These are only ever played as the tutorial scripts them, and so are measured that way.
    private static readonly string[] Scripted = ["Cottage1", "Cottage2"];

    // At the first try and within two, by seeds.
    private static readonly (float First, float Second)[] TutorialTargets = [(80, 95), (60, 85)];

    /// <param name="only">Words that a line's name must all contain, such as "Mill Impostor Hard novice".</param>
    /// <param name="firstSeed">The seed of each line's first round; the others count up from it.</param>
    public static int Run(string? only, int rounds, int firstSeed = 0)
    {
        if (rounds < 1)
        {
            Console.WriteLine($"falls short: {rounds} rounds play nothing; give at least 1");
            return 1;
        }
        var (trials, tiers, families, firstTier) = Plan();
        string[] tutorial = [TutorialLine(0, firstTier), TutorialLine(1, firstTier)];
        var save = new LaterSave().ToPreferences().Entries.ToArray();
        var words = (only ?? "").Split(' ');
        bool IsAsked(string name) => words.All(name.Contains);
        var pools = new Dictionary<string, List<Verdict>>();
        var faults = new List<string>();
        var errors = new List<string>();
        var played = new List<Verdict>();

        if (tutorial.Any(IsAsked)) faults.AddRange(Tutorial(firstSeed, rounds, [.. tutorial.Where(IsAsked)], errors));
        foreach (var trial in trials.Where(trial => IsAsked($"{trial}")))
        {
            // Easier tiers and standing still are judged only over all levels together, so fewer rounds do.
            var isJudgedAlone = trial.Tier == tiers[0] && trial.By != Hand.StandingStill;
            var verdicts = new Verdict[isJudgedAlone ? rounds : Math.Max(1, rounds / 5)];
            Parallel.For(0, verdicts.Length, round => verdicts[round] = trial.Play(firstSeed + round, new Preferences(save)));
            Report($"{trial}", verdicts);
            played.AddRange(verdicts);
            errors.AddRange(verdicts.Select(verdict => verdict.Stuck ?? verdict.Error).OfType<string>());
            var wins = Wins(verdicts);
            if (trial.By == Hand.Careful && isJudgedAlone && wins is < FewestWins or > MostWins)
            {
                faults.Add($"{trial} is not won {FewestWins} to {MostWins}%");
            }
            var family = families.GetValueOrDefault(trial.Level);
            if (trial.By == Hand.Novice && wins < NoviceFewestAlone) faults.Add($"{trial} is won less than {NoviceFewestAlone}%");
            var group = trial.By != Hand.Novice ? trial.Group : family is null ? null : $"{trial.Group} of {family.Name}";
            if (group is null) continue;
            pools.TryAdd(group, []);
            pools[group].AddRange(verdicts);
        }

        foreach (var (group, verdicts) in pools) Report($"All levels {group}", verdicts);
        faults.AddRange(PooledFaults(pools, tiers, families.Values.Distinct()));
        Console.WriteLine($"seeds: {firstSeed} to {firstSeed + rounds - 1}");
        Console.WriteLine($"rounds: {played.Count}");
        Console.WriteLine($"stuck bots: {played.Count(verdict => verdict.Stuck is not null)}");
        Console.WriteLine($"logged errors: {played.Count(verdict => verdict.Error is not null)}");
        faults.AddRange(errors);
        if (played.Count == 0 && !tutorial.Any(IsAsked)) faults.Add($"nothing is called '{only}'");
        foreach (var fault in faults) Console.WriteLine($"falls short: {fault}");
        return faults.Count == 0 ? 0 : 1;
    }

    private static (Trial[] Trials, string[] Tiers, Dictionary<string, Family> Families, string FirstTier) Plan()
    {
        using var host = new HeadlessHost();
        string[] tiers = [.. Assets.Get<DynamicDifficultyProgress.Setup>("difficulty").tiers.Select(tier => tier.name)];
        var trials =
            from level in Assets.All<LevelDefinition>().ExceptBy(Scripted, level => level.Name).OrderBy(level => level.Name)
            from role in (PlayerRole[])[PlayerRole.Crewmate, PlayerRole.Impostor]
            where role == PlayerRole.Crewmate || level.gameMode != GameMode.TaskRush
            from trial in tiers.Select(tier => new Trial(level.Name, role, tier, Hand.Careful))
                .Append(new(level.Name, role, tiers[0], Hand.Novice))
                .Append(new(level.Name, role, tiers[0], Hand.StandingStill))
            select trial;
        return ([.. trials], tiers, Families(), ProgressManager.Instance.dynamicDifficultyProgress.CurrentTier.name);
    }

    /// <summary>The map or challenge of each level that the game plays, as its data has them.</summary>
    private static Dictionary<string, Family> Families()
    {
        var configs = ProgressConfigs.Instance;
        var families = new Dictionary<string, Family>();
        foreach (var (index, map) in configs.maps.Prepend(configs.tutorialMap).Index())
        {
            var family = new Family(map.name, NoviceFewestOverMaps[Math.Min(index, NoviceFewestOverMaps.Length - 1)]);
            foreach (var level in map.levels) families[level.scene.SceneName] = family;
        }
        foreach (var challenge in configs.dailyChallenges.challengesOrder)
        {
            var family = new Family(challenge.titleName, NoviceFewestOverChallenge);
            foreach (var level in challenge.gameLevels) families[level.scene.SceneName] = family;
        }
        return families;
    }

    // The tutorial begins a fresh save, and so at the tier that every run begins at.
    private static string TutorialLine(int round, string tier) =>
        $"{Scripted[round]} {(round == 0 ? PlayerRole.Crewmate : PlayerRole.Impostor)} {tier} {Trial.Name(Hand.Novice)}";

    private static IEnumerable<string> Tutorial(int firstSeed, int seeds, string[] lines, List<string> errors)
    {
        var plays = new (int? First, int? Second, string? Error)[seeds];
        Parallel.For(0, seeds, round => plays[round] = TutorialTrial.Play(firstSeed + round));
        errors.AddRange(plays.Select(play => play.Error).OfType<string>());

        var faults = new List<string>();
        foreach (var (round, line) in lines.Select(line => (Array.FindIndex(Scripted, line.StartsWith), line)))
        {
            var tries = plays.Select(play => round == 0 ? play.First : play.Second).ToArray();
            float Share(int most) => 100f * tries.Count(taken => taken <= most) / seeds;
            var (first, second) = (Share(1), Share(2));
            var unwon = tries.Count(taken => taken is null);
            Console.WriteLine($"{line}: {first:0}% of {seeds} seeds won at the first try, {second:0}% within two" +
                $"{(unwon > 0 ? $", {unwon} not won in {TutorialTrial.MostTries} tries or not reached" : "")}");
            var (wantFirst, wantSecond) = TutorialTargets[round];
            if (first < wantFirst || second < wantSecond) faults.Add($"{line} is won at the first try less than {wantFirst}% or within two less than {wantSecond}%");
        }
        return faults;
    }

    private static IEnumerable<string> PooledFaults(Dictionary<string, List<Verdict>> pools, string[] tiers, IEnumerable<Family> families)
    {
        var (careful, still, novice) = (Trial.Name(Hand.Careful), Trial.Name(Hand.StandingStill), Trial.Name(Hand.Novice));
        foreach (var role in (PlayerRole[])[PlayerRole.Crewmate, PlayerRole.Impostor])
        {
            if (pools.TryGetValue($"{role} {tiers[0]} {still}", out var idle) && Wins(idle) > MostWinsStandingStill)
            {
                yield return $"{role} is won by standing still";
            }
            foreach (var family in families)
            {
                if (pools.TryGetValue($"{role} {tiers[0]} {novice} of {family.Name}", out var pool) && Wins(pool) < family.NoviceFewest)
                {
                    yield return $"{role} {tiers[0]} {novice} is won less than {family.NoviceFewest}% over {family.Name}";
                }
            }
            foreach (var (harder, easier) in tiers.Zip(tiers.Skip(1)))
            {
                if (!pools.TryGetValue($"{role} {harder} {careful}", out var hard) || !pools.TryGetValue($"{role} {easier} {careful}", out var easy)) continue;
                if (Compare($"{role} {easier} {careful} against {harder}", easy, hard) is { } fault) yield return fault;
            }
        }
    }

    /// <summary>Prints how an easier tier stands against a harder one, and names a fall beyond the spread of chance.</summary>
    private static string? Compare(string name, List<Verdict> easier, List<Verdict> harder)
    {
        var (easy, hard) = (Wins(easier), Wins(harder));
        var share = (float)(easier.Count(verdict => verdict.Won) + harder.Count(verdict => verdict.Won)) / (easier.Count + harder.Count);
        var margin = Spread * 100 * MathF.Sqrt(share * (1 - share) * (1f / easier.Count + 1f / harder.Count));
        var isBelow = easy < hard - margin;
        Console.WriteLine($"{name}: {easy:0}% of {easier.Count} against {hard:0}% of {harder.Count}, " +
            $"{(isBelow ? "below" : "within")} the {margin:0}% that {Spread} standard errors of the difference allow");
        return isBelow ? $"{name} is won less often, beyond chance" : null;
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

/// <summary>The levels of one map or challenge, and how often a novice must win them together.</summary>
internal sealed record Family(string Name, float NoviceFewest);
