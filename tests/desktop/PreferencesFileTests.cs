/*
 * Checks what PreferencesFile recovers from damaged, edited or incomplete files, and what its
 * writes leave behind. The constructor saves twice, so a test begins with 2 in the file and 1 in
 * the backup, in the coins and in the name alike, and the number that comes back tells where an
 * entry was read. Tests spoil the files directly and then call Reload, which uses a new
 * PreferencesFile so that nothing held in memory can answer for the disk.
 */
using System.Text.Json;
using Gloomrun.Desktop;

namespace Gloomrun.Tests.Desktop;

public sealed class PreferencesFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gloomrun").FullName;
    private readonly PreferencesFile file;

    public PreferencesFileTests()
    {
        file = new PreferencesFile(folder, new RecordedLog());
        Save(coins: 1);
        Save(coins: 2);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Empty text and an array give no entries, so the backup's 1 is used. The text cut off inside
    /// its second key still gives coins 2, while the name comes from the backup in all three cases.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("""{ "coins": 2, "na""", 2)]
    [InlineData("[1]", 1)]
    public void A_damaged_file_is_set_aside_and_what_reads_of_it_kept_over_the_backup(string damage, int coins)
    {
        File.WriteAllText(In("preferences.json"), damage);
        var preferences = Reload();
        Assert.Equal((coins, "Pellam \"1\" é"), (preferences.GetInt("coins"), preferences.GetString("name")));
        Assert.Equal(damage, File.ReadAllText(In("preferences.json.damaged-1")));
    }

    [Theory]
    [InlineData("preferences.backup.json.new")]
    [InlineData("preferences.json.new")]
    public void A_write_that_stops_leaves_the_whole_old_file(string blockedStep)
    {
        // A folder at the name of the temporary file makes that step of the write fail.
        Directory.CreateDirectory(In(blockedStep));
        Assert.True(SafeFile.IsDiskTrouble(Record.Exception(() => Save(coins: 3))));
        Assert.Equal((2, "Pellam \"2\" é"), (Reload().GetInt("coins"), Reload().GetString("name")));
    }

    // The file as edited by hand or damaged; whose coins and name are then kept, 2 for the file's and 1 for the backup's;
    // and whether it still reads whole, and so is not set aside.
    private static readonly Dictionary<string, (Func<string, string> Edit, int Coins, int Name, bool Whole)> HandEdited = new()
    {
        ["a comment before an entry"] = (text => text.Replace("  \"coins\"", "  /* mine */ \"coins\""), 2, 2, true),
        ["a comment on the first line"] = (text => "// mine\n" + text, 2, 2, true),
        ["a comma after the last entry"] = (text => text.Replace("é\"\n}", "é\",\n}"), 2, 2, true),
        ["a stray byte before an entry"] = (text => text.Replace("  \"coins\"", "\0  \"coins\""), 2, 2, false),
        ["a stray byte in the coins"] = (text => text.Replace("\"coins\": 2", "\"coins\": 2\0"), 1, 2, false),
        ["a stray byte in the name"] = (text => text.Replace("Pellam", "Pel\0lam"), 2, 1, false),
    };

    public static TheoryData<string> Edits => [.. HandEdited.Keys];

    [Theory]
    [MemberData(nameof(Edits))]
    public void A_file_edited_by_hand_or_with_a_stray_byte_costs_only_the_entries_it_touches(string edit)
    {
        var (change, coins, name, whole) = HandEdited[edit];
        var text = File.ReadAllText(In("preferences.json"));
        var edited = change(text);
        // A Replace that finds nothing returns the same text, and the case would then pass without
        // testing its edit.
        Assert.NotEqual(text, edited);
        File.WriteAllText(In("preferences.json"), edited);
        var preferences = Reload();
        Assert.Equal((coins, $"Pellam \"{name}\" é"), (preferences.GetInt("coins"), preferences.GetString("name")));
        // The damaged copy must exist exactly when the file did not read whole, so a comment or a
        // last comma leaves none.
        Assert.Equal(whole, !File.Exists(In("preferences.json.damaged-1")));
    }

    [Fact]
    public void A_key_is_said_in_one_short_line_whatever_it_holds()
    {
        // The first key holds a line break and a made-up log line, and the second is 300,000
        // characters long; both must be shortened and stripped of control characters before they
        // are logged.
        var keys = new[] { "x\n2026-12-30 12:00:00.000 ERR Forged", new string('k', 300_000) };
        File.WriteAllText(In("preferences.json"), JsonSerializer.Serialize(keys.ToDictionary(key => key, _ => new { })));
        var log = new RecordedLog();
        new PreferencesFile(folder, log).Load();
        Assert.Equal(2, log.Lines.Count(line => line.Contains("neither text nor an integer")));
        // The failure message is itself cut to 300 characters, so that a failing test does not
        // print the whole key.
        Assert.All(log.Lines, line => Assert.True(line.Length < 300 && !line.Any(char.IsControl), line[..Math.Min(line.Length, 300)]));
    }

    [Fact]
    public void One_entry_of_the_wrong_kind_is_left_out_alone_and_one_missing_comes_from_the_backup()
    {
        // The number 1e99 is no integer and the array is neither kind, so both are dropped without
        // costing coins its 7. The name is not in this file and comes from the backup.
        File.WriteAllText(In("preferences.json"), """{ "coins": 7, "gems": 1e99, "stars": [] }""");
        Assert.Equal(["coins", "name"], Reload().Entries.Keys);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_game_removed_stays_removed_over_the_backup_until_it_is_set_again(bool all)
    {
        var preferences = Reload();
        if (all) preferences.DeleteAll();
        else preferences.Delete("name");
        // A key that is merely missing is filled in from the backup, which still holds the name
        // after this write, so the removal itself has to be stored.
        file.Write(preferences);
        Assert.Equal(all ? [] : ["coins"], Reload().Entries.Keys);

        // Setting the name again must lift the stored removal, or the new value would be lost on
        // the next load.
        var again = Reload();
        again.SetString("name", "Wexley");
        file.Write(again);
        Assert.Equal("Wexley", Reload().GetString("name"));
    }

    [Fact]
    public void An_unreadable_backup_is_said_once_and_replaced_by_the_next_write()
    {
        File.WriteAllText(In("preferences.backup.json"), "{ \"coins\": ");
        var log = new RecordedLog();
        var reloaded = new PreferencesFile(folder, log);
        var preferences = reloaded.Load();
        // Both writes share the log with the load, so a complaint repeated by any of them would
        // fail the count.
        reloaded.Write(preferences);
        reloaded.Write(preferences);
        Assert.Single(log.Lines, line => line.Contains("preferences.backup.json"));
        Assert.Equal(2, Reload().GetInt("coins"));
        // The broken backup now holds a good copy, with the coins that the file had.
        Assert.Contains("\"coins\": 2", File.ReadAllText(In("preferences.backup.json")));
    }

    [Fact]
    public void A_first_start_and_the_one_after_it_say_nothing()
    {
        // The shared folder already holds two saves, so a first start needs an empty one.
        var empty = Directory.CreateTempSubdirectory("gloomrun").FullName;
        var log = new RecordedLog();
        var first = new PreferencesFile(empty, log);
        first.Write(first.Load());
        new PreferencesFile(empty, log).Load();
        Directory.Delete(empty, recursive: true);
        Assert.Empty(log.Lines);
    }

    private string In(string name) => Path.Combine(folder, name);

    private Preferences Reload() => new PreferencesFile(folder, new RecordedLog()).Load();

    /// <summary>
    /// The quotes and the accented letter put escaping and non-ASCII text through each save and
    /// load.
    /// </summary>
    private void Save(int coins) => file.Write(new Preferences([new("coins", coins), new("name", $"Pellam \"{coins}\" é")]));
}
