using System.Runtime.InteropServices;

namespace Gloomrun.Desktop;

/// <summary>Turns Ctrl+C and its kin into a wish to quit, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations =
        [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Hear))];

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    private void Hear(PosixSignalContext context) => context.Cancel = received = true;
}
