using System.Diagnostics;
using static SDL.SDL3;

namespace Gloomrun.Desktop;

/// <summary>Keeps frames from coming faster than they are wanted, on displays that do not see to it themselves.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    /// <summary>Rests until the next frame is due, and answers with the seconds since the last.</summary>
    public float Wait(float framesPerSecond)
    {
        var now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + 1 / framesPerSecond, now);
        if (due > now) SDL_DelayNS((ulong)((due - now) * 1e9));

        var previous = lastFrame;
        lastFrame = clock.Elapsed.TotalSeconds;
        return (float)(lastFrame - previous);
    }

    /// <summary>The time that has passed since the last frame is not to count.</summary>
    public void Restart() => lastFrame = clock.Elapsed.TotalSeconds;
}
