using System.Collections.Concurrent;
using System.Threading.Tasks;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Playtest;

/// <summary>Long games of random mischief. A logged error or a dead end fails one, and its seed repeats it.</summary>
public static class Soak
{
    public static int Run(int firstSeed, int seeds, float minutes)
    {
        var failures = new ConcurrentBag<int>();
        var (rounds, restarts, taps) = (0, 0, 0);
        var everyCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(Enumerable.Range(firstSeed, seeds), EnumerablePartitionerOptions.NoBuffering), everyCore, seed =>
        {
            try
            {
                var monkey = Play(seed, minutes);
                lock (failures) (rounds, restarts, taps) = (rounds + monkey.Rounds, restarts + monkey.Restarts, taps + monkey.Taps);
            }
            catch (Exception failure)
            {
                failures.Add(seed);
                Console.WriteLine($"failed: soak --seed {seed} --minutes {minutes}\n{(failure is PlaytestException ? failure.Message : failure)}\n");
            }
        });
        Console.WriteLine($"seeds: {seeds}\ngame minutes: {seeds * minutes}\nrounds: {rounds}\nrestarts: {restarts}\ntaps: {taps}");
        Console.WriteLine($"failures: {failures.Count}");
        return failures.IsEmpty ? 0 : 1;
    }

    /// <summary>Even seeds begin with an empty save, odd ones with a late one.</summary>
    public static Monkey Play(int seed, float minutes)
    {
        var random = new Rng(seed);
        var save = seed % 2 == 0 ? null : new LaterSave
        {
            Level = random.Range(3, 40),
            Coins = random.Range(0, 6000),
            Gems = random.Range(0, 120),
            Stars = random.Range(0, 60),
        }.ToPreferences();

        var host = new HeadlessHost(seed, save) { FrameSeconds = 1 / 30f };
        var monkey = new Monkey(host, random);
        host.Boot();
        while (monkey.Seconds < minutes * 60)
        {
            monkey.Act();
            if (ProgressManager.Existing is { coinWallet.Balance: < 0 } or { gemsWallet.Balance: < 0 } or { starsWallet.Balance: < 0 })
            {
                throw new PlaytestException($"A wallet is in debt. {host.Player.DescribeScreen()}");
            }
        }
        host.Dispose();
        return monkey;
    }
}
