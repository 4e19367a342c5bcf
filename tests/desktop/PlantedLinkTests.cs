/*
 * Checks that links planted at names the game writes to leave their targets alone while saving
 * still works, and that an unfit spare folder for locks is left unused. Each test lays out the
 * data and spare folders first and then opens a DataFolder on them, because the planted things
 * must be there when it looks.
 */
using System.Diagnostics;
using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

/// <summary>A link planted where the game makes its files leads no write astray.</summary>
public sealed class PlantedLinkTests : SaveFolder
{
    [Theory]
    [InlineData(Main + ".new")]
    [InlineData(Backup + ".new")]
    [InlineData("lock")]
    public void A_link_at_a_name_the_game_makes_leaves_its_target_as_it_was(string name)
    {
        var (data, spares, elsewhere) = (In("data"), In("spares"), In("elsewhere"));
        Array.ForEach([data, spares, elsewhere], folder => Directory.CreateDirectory(folder));
        var target = Path.Combine(elsewhere, "precious");
        var file = new PreferencesFile(data, new RecordedLog());
        file.Write(new Preferences([new("coins", 1)]));
        file.Write(new Preferences([new("coins", 2)]));
        File.CreateSymbolicLink(Path.Combine(data, name), target);
        // For the lock the target is left missing, so a write through the link would show as a new
        // file; for the others it would show as changed text.
        if (name != "lock") File.WriteAllText(target, "precious");

        using (new DataFolder(data, spares))
        {
            var again = new PreferencesFile(data, new RecordedLog());
            var preferences = again.Load();
            preferences.SetInt("coins", 3);
            again.Write(preferences);
            again.Write(preferences);
        }

        Assert.Equal(name == "lock" ? null : "precious", File.Exists(target) ? File.ReadAllText(target) : null);
        // A fresh reader finds the 3, so the save went to the data folder despite the link.
        Assert.Equal(3, new PreferencesFile(data, new RecordedLog()).Load().GetInt("coins"));
    }

    [Theory]
    [InlineData("another user's")]
    [InlineData("one that anyone may write to")]
    public void A_spare_place_for_locks_is_refused_when_it_is(string which)
    {
        if (!OperatingSystem.IsLinux()) return;
        var (data, spares) = (In("data"), In("spares"));
        // So that only the spare could guard the folder.
        Directory.CreateDirectory(Path.Combine(data, "lock"));
        Directory.CreateDirectory(spares);
        if (which == "another user's")
        {
            using var giving = Process.Start(new ProcessStartInfo("chown", ["nobody", spares]) { RedirectStandardError = true })!;
            giving.WaitForExit();
            // Giving a folder away takes rights that the test may lack; it then ends without
            // asserting.
            if (giving.ExitCode != 0) return;
        }
        else File.SetUnixFileMode(spares, (UnixFileMode)0b111_111_111);

        using var folder = new DataFolder(data, spares);
        // The folder still opens, but says through Unguarded that no lock holds it.
        Assert.NotNull(folder.Unguarded);
        Assert.Empty(Directory.EnumerateFileSystemEntries(spares));
    }
}
