using System.ComponentModel;
using System.Diagnostics;
using System.Threading.Tasks;
using static SDL.SDL3;

namespace Gloomrun.Desktop;

/// <summary>Hands an address to the system's browser and tells whether one took it.</summary>
/// <remarks>
/// On Linux the opener is started directly, never through a shell, and its exit tells whether a browser was found:
/// SDL's own way there reports success before it knows. Elsewhere SDL's answer is the system's.
/// </remarks>
/// <param name="opener">The program that finds the browser.</param>
/// <param name="patience">An opener still running after this has started a browser that it waits on.</param>
public sealed class Browser(string opener, TimeSpan patience, ILogSink log)
{
    public static Browser ForThisSystem(ILogSink log) => new("xdg-open", TimeSpan.FromSeconds(3), log);

    /// <summary>Takes web addresses and files that exist; anything else is a bad address.</summary>
    public void Open(Uri address, Action<PageOpening> answer)
    {
        var run = Run.Current;
        if (!(address.Scheme is "http" or "https" || address.IsFile && File.Exists(address.LocalPath)))
        {
            log.Write(LogLevel.Warning, $"{address} is neither a web address nor a file that exists, so it is not opened.");
            run.Post(() => answer(PageOpening.BadAddress));
            return;
        }
        if (!OperatingSystem.IsLinux())
        {
            var opened = SDL_OpenURL(address.AbsoluteUri);
            if (!opened) log.Write(LogLevel.Warning, $"{address} could not be opened: {SDL_GetError()}");
            run.Post(() => answer(opened ? PageOpening.Opened : PageOpening.NoBrowser));
            return;
        }
        _ = Task.Run(async () =>
        {
            var (opening, complaint) = await Start(address);
            run.Post(() =>
            {
                if (complaint is not null) log.Write(LogLevel.Warning, complaint);
                answer(opening);
            });
        });
    }

    private async Task<(PageOpening, string? Complaint)> Start(Uri address)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(opener) { UseShellExecute = false, ArgumentList = { address.AbsoluteUri } })!;
            using var deadline = new System.Threading.CancellationTokenSource(patience);
            await process.WaitForExitAsync(deadline.Token);
            return process.ExitCode == 0
                ? (PageOpening.Opened, null)
                : (PageOpening.NoBrowser, $"{opener} found no browser for {address} (exit code {process.ExitCode}).");
        }
        catch (OperationCanceledException)
        {
            return (PageOpening.Opened, null);
        }
        catch (Win32Exception failure)
        {
            return (PageOpening.NoBrowser, $"{opener} could not be started for {address}: {failure.Message}");
        }
    }
}
