/*
 * Damages the save's two files in set ways and checks which copy each value is then taken from.
 * Lay writes an earlier save and then a later one, which leaves the earlier as the backup, and
 * then damages both texts. Start lays the files, runs the game on them and reads the coins, the
 * level and the bought character. The later copy differs from the earlier in all three, so each
 * value tells where it came from.
 */
using System.Text.RegularExpressions;
using Gloomrun.Desktop;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Tests.Desktop;

/// <summary>Both copies of the save damaged at once: what reads in either is kept, the later copy first.</summary>
public sealed class DamagedCopiesTests : SaveFolder
{
    public enum From { Main, Backup }

    /// <summary>
    /// Only the later save has this character unlocked, so owning it shows that the looks were read
    /// from the main file.
    /// </summary>
    private const string Wexley = "character.wexley";

    // The file as damaged, and the copy that the coins, the level and the bought character are then taken from.
    private static readonly Dictionary<string, (Func<string, string> Main, Func<string, string> Backup, From Coins, From Level, From Character)> Cases = new()
    {
        ["the file cut after the wallet"] = (CutAfter(RichSave.Wallet), Sound, From.Main, From.Main, From.Main),
        ["the file cut after the wallet, the backup's coins unreadable"] = (CutAfter(RichSave.Wallet), UnreadableCoins, From.Main, From.Main, From.Main),
        ["both cut, the file inside the wallet"] = (CutInside(RichSave.Wallet), CutAfter(RichSave.Wallet), From.Backup, From.Main, From.Main),
        ["both cut, the file before the map"] = (CutAfter(RichSave.Looks), CutAfter(RichSave.Wallet), From.Backup, From.Backup, From.Main),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// In the last case the file ends after the looks, before the map and the wallet. The character
    /// therefore still comes from it, while the level and the coins come from the backup.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void What_reads_in_either_copy_is_kept(string name)
    {
        var (main, backup, coins, level, character) = Cases[name];
        // What each copy should give is measured by starting on it undamaged, so no numbers need
        // to be kept here. The backup's values show only when the main file is gone.
        var sound = (Main: Start(Sound, Sound), Backup: Start(Sound, Sound, backupOnly: true));
        // If both copies gave the same values, the checks below could not tell them apart.
        Assert.NotEqual(sound.Main, sound.Backup);

        var kept = Start(main, backup);
        Assert.Equal(Pick(coins).Coins, kept.Coins);
        Assert.Equal(Pick(level).Level, kept.Level);
        Assert.Equal(Pick(character).HasWexley, kept.HasWexley);

        (int Coins, int Level, bool HasWexley) Pick(From copy) => copy == From.Main ? sound.Main : sound.Backup;
    }

    [Fact]
    public void A_file_set_aside_is_written_again_at_once_so_that_two_copies_stand_after_a_kill()
    {
        Lay(CutAfter(RichSave.Wallet), Sound);
        // Read before the host starts, to compare at the end with what the start left of it.
        var backup = File.ReadAllText(In(Backup));
        using var host = new HeadlessHost(dataFolder: Folder) { FrameSeconds = 0.1f };
        // Checked before Boot: making the host is enough to bring the file back.
        Assert.True(File.Exists(In(Main)));
        host.Boot();
        host.Wait(4);
        host.Kill();

        // Loads the folder afresh, as the next start would. The wallet must be the later one, with
        // 4321 coins, since the cut came just after it.
        var written = new PreferencesFile(Folder, new RecordedLog()).Load();
        Assert.Equal(Later(RichSave.Entries)[RichSave.Wallet], written.GetString(RichSave.Wallet));
        // The sound backup must stay as it was; replacing it with the damaged file would leave one
        // good copy.
        Assert.Equal(backup, File.ReadAllText(In(Backup)));
    }

    /// <summary>What the game shows after a start on the two files damaged so.</summary>
    private (int Coins, int Level, bool HasWexley) Start(Func<string, string> main, Func<string, string> backup, bool backupOnly = false)
    {
        Lay(main, backup);
        // With the main file gone, the start has only the backup to read.
        if (backupOnly) File.Delete(In(Main));
        using var host = RichSave.StartOn(Folder);
        var progress = ProgressManager.Instance;
        var bought = CustomizationManager.Instance.CharactersWardrobe.UnlockedItems.Any(item => item.Id == Wexley);
        return (progress.coinWallet.Balance, progress.mapProgress.CurrentLevelDisplayNumber, bought);
    }

    /// <summary>The rich save as the backup, and one level, a character and some coins later as the file, as the game writes them.</summary>
    private void Lay(Func<string, string> main, Func<string, string> backup)
    {
        // One test lays the files several times in the same folder, and a leftover could be read
        // in place of a new one.
        foreach (var leftOver in Directory.EnumerateFiles(Folder)) File.Delete(leftOver);
        var file = new PreferencesFile(Folder, new RecordedLog());
        // The order matters: the second write turns the first into the backup. The damage is done
        // only after both, on the finished texts.
        file.Write(new Preferences(RichSave.Entries));
        file.Write(new Preferences(Later(RichSave.Entries)));
        File.WriteAllText(In(Main), main(File.ReadAllText(In(Main))));
        File.WriteAllText(In(Backup), backup(File.ReadAllText(In(Backup))));
    }

    /// <summary>
    /// Changes the dictionary it is given and returns that same one, so the caller must not count
    /// on the old values afterwards.
    /// </summary>
    private static Dictionary<string, object> Later(Dictionary<string, object> entries)
    {
        entries[RichSave.Wallet] = Regex.Replace((string)entries[RichSave.Wallet], @"(?<=""coinBalance"":)\d+", "4321");
        // The highest level and the place in the map move on together, each by one, as 7 becomes
        // 8, so that the map's entry stays consistent.
        entries[RichSave.Map] = Regex.Replace((string)entries[RichSave.Map], @"(?<=""maxLevelReached"":)\d+", match => $"{int.Parse(match.Value) + 1}");
        entries[RichSave.Map] = Regex.Replace((string)entries[RichSave.Map], @"(?<=""levelIndexInMap"":)\d+", match => $"{int.Parse(match.Value) + 1}");
        entries[RichSave.Looks] = ((string)entries[RichSave.Looks]).Replace("\"enabledGUIDs\":[\"character.pellam\"", $"\"enabledGUIDs\":[\"character.pellam\",\"{Wexley}\"");
        return entries;
    }

    private static string Sound(string text) => text;

    /// <summary>
    /// An entry is JSON inside a JSON string, so its quotes carry backslashes in the file. The
    /// digits after \"coinBalance\": become \"lots\", which leaves the file itself well formed and
    /// spoils only this number.
    /// </summary>
    private static string UnreadableCoins(string text) => Regex.Replace(text, @"(?<=\\""coinBalance\\"":)\d+", @"\""lots\""");

    /// <summary>
    /// Keeps the text up to and including the line break that ends the key's line, so that entry is
    /// whole and the later ones are gone.
    /// </summary>
    private static Func<string, string> CutAfter(string key) => text => text[..(text.IndexOf('\n', LineOf(text, key)) + 1)];

    /// <summary>
    /// Cuts halfway between the key and the end of its line: from 100 to 300 the text stops at 200,
    /// in the middle of the entry.
    /// </summary>
    private static Func<string, string> CutInside(string key) => text =>
    {
        var start = LineOf(text, key);
        return text[..((start + text.IndexOf('\n', start)) / 2)];
    };

    /// <summary>
    /// Looks for the key with its quotes, so a longer key that contains it does not match. A
    /// missing key fails the test here, before a cut at a wrong place could mislead it.
    /// </summary>
    private static int LineOf(string text, string key)
    {
        var at = text.IndexOf($"\"{key}\"", StringComparison.Ordinal);
        Assert.True(at >= 0, $"{key} is not in the file");
        return at;
    }
}
