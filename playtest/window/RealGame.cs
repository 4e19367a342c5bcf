/*
 * Starts the game as a process of its own on a data folder, sends it input through xdotool, and
 * follows it through the files it writes there. Log and Analytics leave out what earlier starts
 * wrote, so one folder can serve several starts in turn. WaitUntil ties the two sides together by
 * repeating an input until the files show its effect. Dispose kills a game that is still running,
 * so a test of how it ends calls WaitForExit or Terminate first.
 */
using System.Diagnostics;
using System.Text.Json;
using Gloomrun.Desktop;

namespace Gloomrun.Playtest;

/// <summary>The real program in a real window, worked from outside and watched through its log and its save.</summary>
public sealed class RealGame : IDisposable
{
    public const string InMenu = "activeScene: Menu";
    public const string InRound = "activeScene: Gameplay";

    private readonly Process process;
    private readonly string folder;
    private readonly int logStart;
    private readonly int analyticsStart;
    private string? window;

    /// <param name="environment">Variables set, or with null unset, for this start.</param>
    public RealGame(string folder, string[]? arguments = null, bool withDisplay = true, IReadOnlyDictionary<string, string?>? environment = null)
    {
        // Read needs the folder, and the lengths must be taken before the process starts, or its
        // first lines would pass for old ones. Both offsets are still 0 here, so the properties
        // return the whole files.
        this.folder = folder;
        (logStart, analyticsStart) = (Log.Length, Analytics.Length);
        var start = new ProcessStartInfo("dotnet", [typeof(Checkpoints).Assembly.Location, "--data-dir", folder, .. arguments ?? []])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        if (!withDisplay) start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = null;
        // Applied last, so an entry for DISPLAY wins over withDisplay.
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>()) start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    /// <summary>What this start has logged so far.</summary>
    public string Log => Read("logs/game.log")[logStart..];

    public string Analytics => Read("logs/analytics.log")[analyticsStart..];

    public Process Process => process;

    /// <summary>
    /// A log of 5000 characters is cut to begin at 2000; one shorter than 3000 is kept whole.
    /// </summary>
    private string LogTail => Log[Math.Max(0, Log.Length - 3000)..];
    /// <summary>
    /// Looked up at the first input and then kept. With --sync the search waits for a visible
    /// window; it prints one id per line, and the first is taken.
    /// </summary>
    private string Window => window ??= Xdotool("search", "--sync", "--onlyvisible", "--pid", $"{process.Id}").Split('\n')[0];

    /// <summary>
    /// Null if the file is missing or empty or lacks the key; numbers and strings both come back as
    /// text.
    /// </summary>
    public string? Stored(string key) =>
        Read("preferences.json") is { Length: > 0 } text && JsonElement.Parse(text).TryGetProperty(key, out var value) ? value.ToString() : null;

    /// <summary>One quick click, in the game's screen units.</summary>
    public void Click(float x, float y) => Xdotool([.. MoveTo(x, y), "click", "1"]);

    /// <summary>
    /// One xdotool call does it all, so the button stays down while that call sleeps.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, float holdSeconds) =>
        Xdotool([.. MoveTo(from.X, from.Y), "mousedown", "1", .. MoveTo(to.X, to.Y), "sleep", $"{holdSeconds}", "mouseup", "1"]);

    public void Hold(string key, float seconds = 0) => Xdotool("windowfocus", Window, "keydown", key, "sleep", $"{seconds}", "keyup", key);

    public void Focus() => Xdotool("windowfocus", "--sync", Window);

    public void Resize(int width, int height) => Xdotool("windowmove", Window, "0", "0", "windowsize", "--sync", Window, $"{width}", $"{height}");

    /// <summary>Waits for the condition, doing <paramref name="nudge"/> now and then for as long as it does not hold.</summary>
    public void WaitUntil(Func<bool> condition, Action? nudge = null, int atMostSeconds = 60)
    {
        // The condition is tested before the first nudge, so nothing is sent if it already holds.
        // Nudges come about 400 ms apart; without one the test repeats every 5 ms.
        for (var waited = Stopwatch.StartNew(); !condition(); System.Threading.Thread.Sleep(nudge is null ? 5 : 400))
        {
            // Tested again after the exit, because the game may have written the awaited line just
            // before it ended.
            if (process.HasExited && !condition()) throw new PlaytestException($"The game ended early: {process.StandardError.ReadToEnd()}\n{Log}");
            if (waited.Elapsed.TotalSeconds > atMostSeconds) throw new PlaytestException($"Waited in vain. The log ends:\n{LogTail}");
            nudge?.Invoke();
        }
    }

    public void WaitForLog(string text, Action? nudge = null, int atMostSeconds = 60) => WaitUntil(() => Log.Contains(text), nudge, atMostSeconds);

    public (int ExitCode, string Terminal) WaitForExit()
    {
        if (!process.WaitForExit(TimeSpan.FromSeconds(60))) throw new PlaytestException("The game did not end.");
        return (process.ExitCode, (process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd()).Trim());
    }

    /// <summary>Asks it to end as the system would, and expects it to go quietly.</summary>
    public void Terminate()
    {
        Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();
        var ending = WaitForExit();
        // Quiet means exit code 0, nothing printed on either stream and no error in this start's
        // log.
        if (ending != (0, "") || Log.Contains(" ERR ")) throw new PlaytestException($"The game did not go quietly: {ending}\n{LogTail}");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string[] MoveTo(float x, float y)
    {
        // The answer ends in a size such as 1280x720, so the last word split at the x gives width
        // and height. It is asked for on each call, since Resize may have changed it.
        var size = Xdotool("getwindowgeometry", Window).Split(' ')[^1].Split('x').Select(int.Parse).ToArray();
        var area = ScreenArea.Within(size[0], size[1]);
        // The game's y grows upwards and the window's downwards: y = 0 lands on the area's bottom
        // edge, y = Screen.Height on its top.
        return ["mousemove", "--window", Window, $"{(int)(area.Left + x / Screen.Width * area.Width)}", $"{(int)(area.Bottom - y / Screen.Height * area.Height)}"];
    }

    private string Read(string name)
    {
        var path = Path.Combine(folder, name);
        if (!File.Exists(path)) return "";
        // The game may be writing or replacing the file meanwhile, so the reader shares it for
        // both.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    private static string Xdotool(params string[] words)
    {
        // The timeout ends an xdotool that waits for a window that never comes; its exit code is
        // then not 0, and this throws.
        using var tool = Process.Start(new ProcessStartInfo("timeout", ["60", "xdotool", .. words]) { RedirectStandardOutput = true })!;
        // Read before the wait, because a tool blocked on a full pipe would never exit.
        var answer = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? answer : throw new PlaytestException($"xdotool {string.Join(' ', words)} failed.");
    }
}
