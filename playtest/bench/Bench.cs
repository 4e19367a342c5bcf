/*
 * Runs the asked sections of measurements and holds their figures against limits. Run passes one
 * Bench to each section, which calls AtMost or AtLeast for a figure with a limit and Note for one
 * that is only shown. Misses add up on that instance without stopping the run.
 */
using System.Diagnostics;

namespace Gloomrun.Playtest;

/// <summary>The figures of speed and memory, each beside its limit. Run it on a machine that is otherwise idle.</summary>
public sealed class Bench
{
    private static readonly (string Name, Action<Bench> Measure)[] Sections =
    [
        ("logic", LogicBench.Measure),
        ("round", DrawingBench.Round),
        ("outfits", DrawingBench.Outfits),
        ("screens", DrawingBench.Screens),
        ("program", ProgramBench.Measure),
        ("leaks", LeakBench.Measure),
    ];

    private int misses;

    public static int Run(string? only)
    {
        var bench = new Bench();
        var exitCode = Studio.DoEach(Sections, only, measure => measure(bench));
        Console.WriteLine($"figures that fall short: {bench.misses}");
        // A single miss makes the exit code 1, whatever DoEach returned; otherwise its code is
        // passed on.
        return bench.misses > 0 ? 1 : exitCode;
    }

    public static void Note(string name, double value, string unit) => Console.WriteLine($"{name}: {value:0.##} {unit}");

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes the sample at a rank found by integer division: of 600 samples, the 50th percentile is
    /// index 300. The cap matters at the top, where 100 percent of 40 would give index 40 instead
    /// of 39. At least one sample is needed, since none gives index -1 and throws.
    /// </summary>
    public static double Percentile(IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, sorted.Length * percent / 100)];
    }

    public void AtMost(double limit, string name, double value, string unit) => Report(name, value, unit, $"at most {limit:0.##}", value <= limit);

    public void AtLeast(double limit, string name, double value, string unit) => Report(name, value, unit, $"at least {limit:0.##}", value >= limit);

    private void Report(string name, double value, string unit, string limit, bool holds)
    {
        // Trimmed because an empty unit, as for plain counts, would leave a second space before
        // the bracket.
        Note(name, value, $"{unit} ({limit}){(holds ? "" : " FALLS SHORT")}".TrimStart());
        if (!holds) misses++;
    }
}
