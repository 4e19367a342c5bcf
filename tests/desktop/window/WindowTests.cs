/*
 * Starts the real game on a temporary folder and checks how it copes with what it meets there: a
 * save without consent, pipes and links in place of files, another copy running, or a start that
 * cannot work. Each test prepares the folder first, then waits for the log or the exit, and
 * inspects the log, stored values or terminal. xUnit makes a new instance for each test, so no two
 * share a folder, and the collection keeps its tests from running side by side.
 */
using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

[Collection(OneWindowAtATime.Name)]
public sealed class WindowTests : IDisposable
{
    private const string MusicOff = """{"Item1":false,"Item2":0}""";

    private readonly string folder = Directory.CreateTempSubdirectory("gloomrun").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void Consent_is_asked_once_and_the_music_stays_off()
    {
        var save = new LaterSave { Level = 4 }.ToPreferences();
        // Taking this entry out makes the first start ask for consent, which the nudged click
        // answers.
        save.Delete("Norvane.Duskhollow.Ads.AdsManager+AdsManagerSaveState");
        new PreferencesFile(folder, new RecordedLog()).Write(save);
        using (var first = new RealGame(folder))
        {
            first.WaitForLog(RealGame.InMenu, nudge: () => first.Click(752, 530));
            first.Resize(900, 720);
            first.WaitUntil(() => first.Log.Contains("mainMenuState: Settings"), nudge: () => first.Click(939, 100));
            System.Threading.Thread.Sleep(1000);
            first.Click(865, 1436);
            first.WaitUntil(() => first.Stored("musicActive") == MusicOff);
            first.Terminate();
        }

        using var second = new RealGame(folder);
        // There is no nudge this time, so a second request for consent would keep the menu from
        // being reached.
        second.WaitForLog(RealGame.InMenu);
        second.Terminate();
        Assert.Equal(MusicOff, second.Stored("musicActive"));
    }

    [WindowFact]
    public void A_pipe_for_the_save_neither_stalls_the_start_nor_keeps_a_quit_signal_from_it()
    {
        var file = new PreferencesFile(folder, new RecordedLog());
        file.Write(new LaterSave { Level = 4 }.ToPreferences());
        file.Write(new LaterSave { Level = 4 }.ToPreferences());
        File.Delete(Path.Combine(folder, "preferences.json"));
        // Opening a pipe to read blocks until something opens it to write, so a plain read of the
        // save would hang the start.
        System.Diagnostics.Process.Start("mkfifo", Path.Combine(folder, "preferences.json")).WaitForExit();
        using (var early = new RealGame(folder))
        {
            // No log line is awaited here, so the signal arrives however far the start has come.
            System.Threading.Thread.Sleep(1500);
            early.Terminate();
        }

        using var game = new RealGame(folder);
        game.WaitForLog(RealGame.InMenu);
        game.Terminate();
    }

    [WindowFact]
    public void A_start_leaves_notes_for_the_next_and_nothing_in_their_place_stalls_it_or_is_written_through()
    {
        var notes = Path.Combine(folder, StartProfile.FileName);
        var precious = Path.Combine(folder, "precious");
        File.WriteAllText(precious, "precious");
        new PreferencesFile(folder, new RecordedLog()).Write(new LaterSave().ToPreferences());
        // The pass with nothing planted goes first and must leave notes that are not empty. The
        // later ones put a link, then a pipe, in their place.
        foreach (var planted in new Action?[]
        {
            null,
            () => File.CreateSymbolicLink(notes, precious),
            () => System.Diagnostics.Process.Start("mkfifo", notes).WaitForExit(),
        })
        {
            // Neither a link nor a pipe can be made where a file exists. Deleting the link leaves
            // its target alone, so precious survives into the last pass.
            if (planted is not null) File.Delete(notes);
            planted?.Invoke();
            using var game = new RealGame(folder);
            game.WaitForLog(RealGame.InMenu);
            game.Terminate();
            Assert.Equal("precious", File.ReadAllText(precious));
            Assert.Equal(planted is not null, game.Log.Contains("compiles the game's code as it goes"));
            if (planted is null) Assert.True(new FileInfo(notes).Length > 0);
        }
    }

    [WindowFact]
    public void A_second_copy_on_the_same_folder_says_so_and_leaves_the_first_running()
    {
        using var first = new RealGame(folder);
        first.WaitForLog("Login completed");
        using var second = new RealGame(folder);
        AssertRefused(second, "already running");
        first.Terminate();
    }

    [WindowFact]
    public void A_second_copy_is_refused_even_where_no_lock_file_can_be_made_by_any_spelling_of_the_folder_or_temporary_folder()
    {
        Directory.CreateDirectory(Path.Combine(folder, "lock"));
        var linked = Directory.CreateSymbolicLink(folder + "-linked", folder).FullName;
        var otherTemporary = Directory.CreateDirectory(Path.Combine(folder, "temporary")).FullName;
        try
        {
            using var first = new RealGame(folder);
            first.WaitForLog("Login completed");
            foreach (var (spelling, environment) in new (string, Dictionary<string, string?>)[]
            {
                (folder, []),
                (linked, []),
                (folder, new() { ["TMPDIR"] = otherTemporary }),
            })
            {
                using var second = new RealGame(spelling, environment: environment);
                AssertRefused(second, "already running");
            }
            first.Terminate();
        }
        finally
        {
            // The link lies beside the folder, not in it, so Dispose would leave it behind. This
            // removes the link and not its target.
            Directory.Delete(linked);
        }
    }

    [WindowFact]
    public void A_start_that_cannot_work_says_why_in_one_line()
    {
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");
        using var unknownOption = new RealGame(folder, ["--fast"]);
        AssertRefused(unknownOption, "--fast");
        // No folder can be made below a regular file.
        using var badFolder = new RealGame(Path.Combine(file, "below"));
        AssertRefused(badFolder, "cannot be used");
        using var noDisplay = new RealGame(folder, withDisplay: false);
        AssertRefused(noDisplay, "no display");
    }

    private static void AssertRefused(RealGame game, string reason)
    {
        var (exitCode, terminal) = game.WaitForExit();
        Assert.NotEqual(0, exitCode);
        // The split must give exactly one piece, so a second line, or even a trailing line break
        // in the text, fails.
        Assert.Contains(reason, Assert.Single(terminal.Split('\n')));
    }
}
