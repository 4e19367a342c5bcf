using System.Threading.Tasks;
using Gloomrun.Content.Levels;
using Norvane.Duskhollow.Session;

namespace Gloomrun.Playtest;

/// <summary>Wins and round length for each level and role.</summary>
public static class Balance
{
    public static int Run(string? only, int rounds)
    {
        string[] levels;
        using (new HeadlessHost()) levels = [.. Assets.All<LevelDefinition>().Select(level => level.Name).Where(name => name.Contains(only ?? ""))];
        foreach (var level in levels)
        {
            foreach (var role in new[] { PlayerRole.Crewmate, PlayerRole.Impostor })
            {
                var results = new (bool Won, float Seconds)[rounds];
                Parallel.For(0, rounds, seed => results[seed] = PlayOne(level, role, seed));
                Console.WriteLine($"{level} {role}: {results.Count(result => result.Won) * 100 / rounds}% won, {results.Average(result => result.Seconds):0} s");
            }
        }
        return 0;
    }

    private static (bool Won, float Seconds) PlayOne(string level, PlayerRole role, int seed)
    {
        using var host = new HeadlessHost(seed, new LaterSave().ToPreferences());
        var session = new StagedRound(host, level, role).Session;
        new CarefulPlayer(host).Play();
        host.WaitUntil(() => session.matchOutcomeVariable.Value != MatchOutcome.Undecided);
        return (session.matchOutcomeVariable.Value == MatchOutcome.Win, session.Timer.ElapsedSeconds);
    }
}
