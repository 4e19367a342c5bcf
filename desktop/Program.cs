/*
 * Reads the command line and plays one game, turning the outcome into an exit code: 0 after a
 * normal end, 1 when the game cannot start or breaks down, 2 for a command line it does not
 * understand. Play opens signals, folder, log and game in that order, and they are disposed in
 * reverse, so the folder's lock is let go after the game and the log are done.
 */
using System.CommandLine;
using Gloomrun.Desktop;

var dataDir = new Option<string?>("--data-dir") { Description = "The folder for saved games, settings and logs.", HelpName = "DIR" };
var debug = new Option<bool>("--debug") { Description = "Shows the debug controls." };
var command = new RootCommand("Gloomrun: hurry through the evening chores before the one with horns catches you.") { dataDir, debug };
command.SetAction(given => Play(given.GetValue(dataDir), given.GetValue(debug)));

var parsed = command.Parse(args);
// Without errors Invoke runs the action or the built-in help. Otherwise just the first mistake is
// shown.
if (parsed.Errors is not [var mistake, ..]) return parsed.Invoke();
Console.Error.WriteLine($"{mistake.Message} Try --help.");
return 2;

static int Play(string? dataDir, bool debug)
{
    NativeHeap.KeepSmall();
    // Heard from the first moment, so that a start that waits on the disk still ends when asked.
    using var signals = new QuitSignals();
    try
    {
        using var folder = new DataFolder(dataDir);
        using var log = new FileLog(folder.Logs);
        signals.Log = log;
        if (folder.Unguarded is { } warning) log.Write(LogLevel.Warning, warning);
        if (StartProfile.Begin(folder) is { } unprofiled) log.Write(LogLevel.Warning, unprofiled);
        // This inner try sits within the log's lifetime, so a crash can still be written down. A
        // StartException passes through to the outer catch.
        try
        {
            using var game = new DesktopGame(folder, log, signals, debug);
            game.Play();
            return 0;
        }
        catch (Exception exception) when (exception is not StartException)
        {
            log.Write(LogLevel.Error, exception.ToString());
            Console.Error.WriteLine($"Gloomrun ran into an error and has to close. The details are in {folder.Logs}.");
            return 1;
        }
    }
    catch (StartException refusal)
    {
        Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
        return 1;
    }
}
