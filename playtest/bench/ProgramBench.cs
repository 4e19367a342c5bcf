/*
 * Runs the game as a separate process and holds its figures against those of a bare window on the
 * same machine. Measure takes that baseline, then starts the game twice on one temporary folder
 * that holds a later save, and hands the second start to Watch. The order in Watch matters: the
 * menu comes before the round, the round before the loss of focus, and the frame rate is read from
 * the log after termination.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading;
using Gloomrun.Content.Screens;
using Gloomrun.Desktop;
using Norvane.Duskhollow.Analytics;

namespace Gloomrun.Playtest;

/// <summary>The real program from outside: how soon it shows, how much it takes, and how it rests.</summary>
internal static class ProgramBench
{
    private const double SplashSeconds = 0.9;

    public static void Measure(Bench bench)
    {
        // Tuples sort by their first item, so this is the run with the middle first-frame time,
        // and its memory figure comes from that same run.
        var bare = Enumerable.Range(0, 3).Select(_ => BareWindow.Measure()).Order().ElementAt(1);
        Bench.Note("bare window first frame", bare.FirstFrameMilliseconds, "ms");
        Bench.Note("bare window peak memory", bare.Megabytes, "MB");

        var folder = Directory.CreateTempSubdirectory("gloomrun").FullName;
        new PreferencesFile(folder, new RecordedLog()).Write(new LaterSave().ToPreferences());
        // The first start in a folder compiles as it goes; every later one has the last start's notes of what to compile.
        using (var first = new RealGame(folder))
        {
            bench.AtMost(3 * bare.FirstFrameMilliseconds, "first frame of the first start", Bench.Milliseconds(() => first.WaitForLog("first frame")), "ms");
            first.WaitForLog(RealGame.InMenu);
            first.Terminate();
        }
        using (var game = new RealGame(folder)) Watch(game, bench, bare, Path.Combine(folder, "other"));
        Directory.Delete(folder, recursive: true);
    }

    private static void Watch(RealGame game, Bench bench, (double FirstFrameMilliseconds, double Megabytes) bare, string otherFolder)
    {
        bench.AtMost(3 * bare.FirstFrameMilliseconds, "first frame", Bench.Milliseconds(() => game.WaitForLog("first frame")), "ms");
        // Timed from the first frame, which the wait above has already seen, not from the start of
        // the process.
        bench.AtMost(LogoClip.Seconds + SplashSeconds + 0.5, "menu ready after", Bench.Milliseconds(() => game.WaitForLog(RealGame.InMenu)) / 1000, "s");

        game.WaitForLog("mainMenuState: Outfits", () => game.Click(675, 100));
        Thread.Sleep(2000);
        game.WaitForLog(RealGame.InRound, () =>
        {
            game.Click(140, 100);
            game.Click(540, 400);
        });
        game.WaitForLog(AnalyticsNames.RoleSelectionPopupClosed);
        foreach (var key in "wdsawdsa") game.Hold($"{key}", 1);
        // Process caches its memory figures, so without this the peak could predate the round.
        game.Process.Refresh();
        bench.AtMost(2 * bare.Megabytes, "peak memory", game.Process.PeakWorkingSet64 / 1e6, "MB");

        using (var other = new RealGame(otherFolder))
        {
            other.Focus();
            game.WaitForLog("Paused.");
        }
        Thread.Sleep(2000);
        var (busy, clock) = (game.Process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(5000);
        game.Process.Refresh();
        // Processor time over elapsed time: 0.1 s used in 5 s gives 2, the limit.
        bench.AtMost(2, "processor while paused", (game.Process.TotalProcessorTime - busy) / clock.Elapsed * 100, "% of a core");

        game.Terminate();
        // Takes the first match; a log without such a line leaves the group empty and the parse
        // throws.
        bench.AtMost(60.1, "frames a second", double.Parse(Regex.Match(game.Log, @"([\d.]+) frames a second").Groups[1].Value), "");
    }
}
