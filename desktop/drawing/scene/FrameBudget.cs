using System.Diagnostics;

namespace Gloomrun.Desktop;

/// <summary>
/// Puts off work that can wait once a frame has run long. On a machine where every frame does, it still goes on, a piece at a time.
/// </summary>
public sealed class FrameBudget
{
    private static readonly TimeSpan Limit = TimeSpan.FromMilliseconds(12);

    private long frameStart;
    private bool somethingWaits;
    private bool owesOne;

    public void BeginFrame() => (frameStart, owesOne, somethingWaits) = (Stopwatch.GetTimestamp(), somethingWaits, false);

    public bool AllowsMore()
    {
        var allowed = owesOne || Stopwatch.GetElapsedTime(frameStart) < Limit;
        owesOne = false;
        somethingWaits |= !allowed;
        return allowed;
    }
}
