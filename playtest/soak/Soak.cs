/*
 * Plays one random game per seed, several at once, and returns 0 only if none failed. Run hands
 * each seed to Play, which lets a monkey act on a headless host until its game time is up.
 * SaveWatch throws from within the host's steps, and an exception ends that seed but not the
 * others. The totals and the Reach are shared by all the games.
 */
using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Gloomrun.Playtest;

/// <summary>Long games of random mischief. A logged error, a dead end or lost progress fails one, and its seed repeats it.</summary>
public static class Soak
{
    public static int Run(int firstSeed, int seeds, float minutes)
    {
        var failures = new ConcurrentBag<int>();
        var reach = new Reach();
        var (rounds, restarts, kills, taps) = (0, 0, 0, 0);
        var everyCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // NoBuffering hands out seeds one by one, so none is stuck behind a long game while
        // another core is idle.
        Parallel.ForEach(Partitioner.Create(Enumerable.Range(firstSeed, seeds), EnumerablePartitionerOptions.NoBuffering), everyCore, seed =>
        {
            try
            {
                var monkey = Play(seed, minutes, reach);
                // The bag doubles as the lock for the four totals, which are read and written back
                // together.
                lock (failures) (rounds, restarts, kills, taps) = (rounds + monkey.Rounds, restarts + monkey.Restarts, kills + monkey.Kills, taps + monkey.Taps);
            }
            catch (Exception failure)
            {
                failures.Add(seed);
                Console.WriteLine($"failed: soak --seed {seed} --minutes {minutes}\n{(failure is PlaytestException ? failure.Message : failure)}\n");
            }
        });
        Console.WriteLine($"seeds: {seeds}\ngame minutes: {seeds * minutes}\nrounds: {rounds}\nrestarts: {restarts}\nkills among them: {kills}");
        Console.WriteLine($"taps: {taps}\nnever reached: {string.Join(", ", reach.Missed().DefaultIfEmpty("nothing"))}");
        Console.WriteLine($"failures: {failures.Count}");
        return failures.IsEmpty ? 0 : 1;
    }

    /// <summary>Even seeds begin with an empty save, odd ones with a late one.</summary>
    public static Monkey Play(int seed, float minutes, Reach? reach = null)
    {
        // One generator serves the save first and the monkey after it, so a draw added or moved
        // here changes what an odd seed plays.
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
        // Subscribes before Boot, so that the watch misses no step; the event keeps it alive.
        _ = new SaveWatch(host);
        host.Boot();
        while (monkey.Seconds < minutes * 60)
        {
            monkey.Act();
            reach?.Look();
        }
        host.Dispose();
        return monkey;
    }
}
