using System.Runtime.InteropServices;

namespace Gloomrun.Desktop;

/// <summary>Turns Ctrl+C and its kin into a wish to quit, so that the game can save first.</summary>
/// <remarks>
/// Until the game listens, between two frames, a signal ends the program at once: nothing is unsaved yet, every step
/// of the start leaves the save whole, and a start that waits on the disk would otherwise never hear it.
/// </remarks>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;
    private volatile bool listening;

    public QuitSignals() => registrations =
        [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Hear))];

    public bool Received => received;

    /// <summary>Where the start says that it was asked to quit.</summary>
    public ILogSink? Log { get; set; }

    /// <summary>From now on a signal only sets <see cref="Received"/>.</summary>
    public void Listen() => listening = true;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private void Hear(PosixSignalContext context)
    {
        context.Cancel = received = true;
        if (listening) return;
        Log?.Write(LogLevel.Info, $"Asked to quit ({context.Signal}) before the game had started.");
        Environment.Exit(0);
    }
}
