using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gloomrun.Desktop;

/// <summary>Turns Ctrl+C and its kin into a wish to quit, so that the game can save first.</summary>
/// <remarks>
/// A signal during the start lets it go on to the first frame, after which the game quits in order. A start that waits
/// on the disk all that time would never hear it, so it is then ended at once: nothing is unsaved yet, and every step
/// of the start leaves the save whole.
/// </remarks>
internal sealed partial class QuitSignals : IDisposable
{
    private static readonly TimeSpan StartWaits = TimeSpan.FromSeconds(10);

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;
    private volatile bool listening;

    public QuitSignals() => registrations =
        [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Hear))];

    public bool Received => received;

    /// <summary>Where a start that waits too long says why it ends.</summary>
    public ILogSink? Log { get; set; }

    /// <summary>Called once the game looks at <see cref="Received"/> between frames.</summary>
    public void Listen() => listening = true;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private void Hear(PosixSignalContext context)
    {
        context.Cancel = received = true;
        for (var waited = Stopwatch.StartNew(); !listening; System.Threading.Thread.Sleep(50))
        {
            if (waited.Elapsed < StartWaits) continue;
            Log?.Write(LogLevel.Warning, $"Asked to quit ({context.Signal}) during a start that has waited {StartWaits.TotalSeconds:0} s since, so it ends at once.");
            // Not by the usual exit, which lets the libraries that the start is using tidy up under it.
            if (OperatingSystem.IsWindows()) Environment.Exit(0);
            EndAtOnce(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void EndAtOnce(int status);
}
