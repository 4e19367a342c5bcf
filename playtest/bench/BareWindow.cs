/*
 * Measures itself from outside: Measure starts this same assembly again with the hidden command,
 * whose action is Show. The two agree on what goes through standard output, namely one line after
 * the first frame is presented, then the peak memory in bytes. Any other output from Show would
 * break the parsing in Measure.
 */
using System.Diagnostics;
using Gloomrun.Content;
using Gloomrun.Desktop;
using SkiaSharp;

namespace Gloomrun.Playtest;

/// <summary>The least that any game must do: open the window and draw one shape. The floor for start-up time and memory.</summary>
internal static class BareWindow
{
    public const string CommandName = "bare-window";

    public static int Show()
    {
        using var window = new GameWindow();
        using var paint = new SKPaint { IsAntialias = true };
        for (var frame = 0; frame < 60; frame++)
        {
            window.Target.Clear(Palette.Night);
            window.Target.Canvas.DrawCircle(100, 100, 50, paint);
            window.Gl.Skia.Flush();
            window.Present();
            if (frame == 0) Console.WriteLine("drawn");
        }
        Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64);
        return 0;
    }

    public static (double FirstFrameMilliseconds, double Megabytes) Measure()
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(BareWindow).Assembly.Location, CommandName]) { RedirectStandardOutput = true })!;
        // Blocks until the first frame's line arrives, so the time includes starting the runtime.
        process.StandardOutput.ReadLine();
        // The clock is read before ReadToEnd waits for the child to finish. Dividing by 1e6 turns
        // 150000000 bytes into 150 megabytes.
        return (clock.Elapsed.TotalMilliseconds, long.Parse(process.StandardOutput.ReadToEnd()) / 1e6);
    }
}
