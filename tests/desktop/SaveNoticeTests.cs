/*
 * Lays out a save with one oddity, starts the game on it and checks that the log names the oddity
 * exactly once while play goes on. Each case pairs a layout action with part of the expected line;
 * Edited and With prepare the entries, and Lay writes them. Where a folder stands in place of the
 * file nothing can be saved, so the test looks for the message to the player instead of a new
 * save.
 */
using System.Text.Json;
using Gloomrun.Content.Screens;
using Gloomrun.Desktop;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Tests.Desktop;

/// <summary>What the game finds odd in its save as it starts is said in one line, and the player is told when nothing can be saved.</summary>
public sealed class SaveNoticeTests : SaveFolder
{
    // How the data folder is laid out around the rich save, and the line that the start then writes once.
    private static readonly Dictionary<string, (Action<SaveNoticeTests> Lay, string Line)> Cases = new()
    {
        ["the file a folder"] = (cases => cases.Lay(RichSave.Entries, folderInstead: Main), $"{Main} is a folder"),
        ["the backup a folder"] = (cases => cases.Lay(RichSave.Entries, folderInstead: Backup), $"{Backup} is a folder"),
        ["the file a link"] = (cases => cases.Lay(RichSave.Entries, linked: true), $"{Main} is a link"),
        ["a key given twice"] = (cases => cases.Lay(RichSave.Entries, text => """{"tutorialState":"3",""" + text[1..]), "\"tutorialState\" more than once"),
        ["an owned id of no item"] = (cases => cases.Lay(Edited(RichSave.Looks, "\"skin.plain\",", "\"skin.plain\",\"skin.gone\",")), "\"skin.gone\" are of no item"),
        ["a worn id of no item"] = (cases => cases.Lay(Edited(RichSave.Looks, "\"selectedGUID\":\"skin.nightcap\"", "\"selectedGUID\":\"skin.gone\"")), "\"skin.gone\" is of no item"),
        ["a worn item not owned"] = (cases => cases.Lay(Edited(RichSave.Looks, "\"selectedGUID\":\"skin.nightcap\"", "\"selectedGUID\":\"skin.beanie\"")), "skin.beanie is not among those owned"),
        ["an unknown entry over a megabyte"] = (cases => cases.Lay(With("from.elsewhere", new string('x', 2_000_000))), "\"from.elsewhere\" is unknown"),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_oddity_of_the_save_is_said_once_and_the_game_plays_on_saving_what_it_can(string name)
    {
        var (lay, line) = Cases[name];
        lay(this);
        // Null marks the case where the file is a folder; otherwise this is the text that the run
        // must have replaced.
        var laid = Directory.Exists(In(Main)) ? null : File.ReadAllText(In(Main));
        using var host = new HeadlessHost(dataFolder: Folder) { FrameSeconds = 0.1f };
        host.ExpectError("The save could not be written");
        host.Boot();
        new Newcomer(host).PlayUntil(() => World.ActiveName == AppScreens.MenuSceneName);
        var coins = ProgressManager.Instance.coinWallet.Balance;
        if (laid is null) host.Player.WaitToSee(Checkpoints.FailureMessage);
        host.Wait(4);
        host.Restart();
        // Counted after the wait and the restart, so a line repeated later in the run fails too.
        Assert.Single(host.Log.Lines, each => each.Contains(line));
        if (laid is null) return;

        // The run saved where the file was, and a link stays a link.
        Assert.NotEqual(laid, File.ReadAllText(In(Main)));
        // The record is a JSON text inside JSON, so its quotes are escaped in the file. The comma
        // ends the number: without it, 277 would also match 2777.
        Assert.Contains($"\\\"coinBalance\\\":{coins},", File.ReadAllText(In(Main)));
        // A save that replaced the link with a plain file would have no LinkTarget.
        if (name == "the file a link") Assert.NotNull(new FileInfo(In(Main)).LinkTarget);
    }

    private static Dictionary<string, object> Edited(string key, string part, string into)
    {
        var entries = RichSave.Entries;
        // If the part were absent, Replace would change nothing and the case would lay out an
        // ordinary save.
        Assert.Contains(part, (string)entries[key]);
        entries[key] = ((string)entries[key]).Replace(part, into);
        return entries;
    }

    private static Dictionary<string, object> With(string key, object value)
    {
        var entries = RichSave.Entries;
        entries[key] = value;
        return entries;
    }

    /// <summary>
    /// The backup always gets the unspoiled rich save, so the oddity is in the main file unless the
    /// backup itself becomes a folder.
    /// </summary>
    private void Lay(Dictionary<string, object> entries, Func<string, string>? damage = null, string? folderInstead = null, bool linked = false)
    {
        // The damage works on the finished text because a dictionary cannot hold the same key
        // twice.
        var text = (damage ?? (same => same))(JsonSerializer.Serialize(entries));
        File.WriteAllText(In(Backup), JsonSerializer.Serialize(RichSave.Entries));
        if (linked)
        {
            Directory.CreateDirectory(In("elsewhere"));
            // The link is made before its target exists; the write of the main file below goes
            // through it and creates the target.
            File.CreateSymbolicLink(In(Main), In("elsewhere/save.json"));
        }
        File.WriteAllText(In(Main), text);
        if (folderInstead is null) return;
        // The file has to go first, as a folder cannot be made at a name that a file holds.
        File.Delete(In(folderInstead));
        Directory.CreateDirectory(In(folderInstead));
    }
}
