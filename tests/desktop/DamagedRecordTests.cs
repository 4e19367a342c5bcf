/*
 * Damages records in the preferences file, its backup or both, starts the game on that folder and
 * checks what the two files hold afterwards. A test first lays down sound files, then Damage
 * rewrites one entry on disk, and a HeadlessHost plays from the folder. The files are read back
 * once the host is disposed. Every test instance has a temporary folder of its own, deleted in
 * Dispose.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Gloomrun.Desktop;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Tests.Desktop;

public sealed class DamagedRecordTests : IDisposable
{
    private const string Wallet = "Norvane.Duskhollow.Progress.ProgressManager+BalanceSaveData";

    private static readonly Lazy<Preferences> Sound = new(() => new LaterSave { Coins = 4321, Gems = 7, Stars = 2 }.ToPreferences());

    private readonly string folder = Directory.CreateTempSubdirectory("gloomrun").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The wallet as the file holds it, damaged; and what reads of it when the backup's copy is damaged alike.
    public static TheoryData<string, string, int, int, int, bool> Wallets()
    {
        // The numbers are what is expected when both copies are damaged. A field that does not
        // read falls back by itself, so a bad coinBalance gives 100 coins beside the 7 gems and 2
        // stars that still read. When the whole record is lost, the result is 100, 0 and 0.
        var cases = new (string Kind, string Entry, int Coins, int Gems, int Stars)[]
        {
            ("a text in a number", Text("""{"coinBalance":"lots","gemBalance":7,"starBalance":2}"""), 100, 7, 2),
            ("a number too big for an integer", Text("""{"coinBalance":1e308,"gemBalance":7,"starBalance":2}"""), 100, 7, 2),
            ("a list for a number", Text("""{"coinBalance":[4321],"gemBalance":7,"starBalance":2}"""), 100, 7, 2),
            ("a null for a number", Text("""{"coinBalance":null,"gemBalance":7,"starBalance":2}"""), 100, 7, 2),
            ("a missing field", Text("""{"gemBalance":7,"starBalance":2}"""), 100, 7, 2),
            ("a record cut short", Text("""{"coinBalance":4321,"gemBal"""), 100, 0, 0),
            ("an entry that is neither text nor an integer", "1e308", 100, 0, 0),
        };
        var data = new TheoryData<string, string, int, int, int, bool>();
        foreach (var (kind, entry, coins, gems, stars) in cases)
        {
            // Each damage makes two cases: with a sound backup the full 4321, 7 and 2 must return,
            // and with a backup damaged alike just what still reads.
            data.Add(kind, entry, 4321, 7, 2, true);
            data.Add(kind, entry, coins, gems, stars, false);
        }
        return data;

        // A record is stored as a JSON string inside the JSON file. Serializing the broken text
        // once more keeps the file itself parseable, so the damage stays within one entry.
        static string Text(string record) => JsonSerializer.Serialize(record);
    }

    [Theory]
    [MemberData(nameof(Wallets))]
    public void A_damaged_record_comes_from_a_sound_backup_or_keeps_what_reads_and_the_backup_keeps_its_copy(
        string kind, string entry, int coins, int gems, int stars, bool backupIsSound)
    {
        var file = new PreferencesFile(folder, new RecordedLog());
        // Written twice so that both preferences.json and preferences.backup.json exist before
        // either is damaged.
        file.Write(Sound.Value);
        file.Write(Sound.Value);
        Damage("preferences.json", Wallet, entry);
        if (!backupIsSound) Damage("preferences.backup.json", Wallet, entry);

        using (var host = new HeadlessHost(dataFolder: folder) { FrameSeconds = 0.05f })
        {
            host.Boot();
            host.Player.Find("Play");
            var progress = ProgressManager.Instance;
            Assert.Equal((coins, gems, stars), (progress.coinWallet.Balance, progress.gemsWallet.Balance, progress.starsWallet.Balance));
            host.Wait(7);
            // With fewer than two writes the check on the backup below would prove little, since
            // the backup might not have had occasion to be replaced.
            Assert.True(host.Writes >= 2, kind);
        }

        Assert.Equal((coins, gems, stars), WalletIn("preferences.json"));
        if (backupIsSound) Assert.Equal((4321, 7, 2), WalletIn("preferences.backup.json"));
    }

    /// <summary>
    /// The main file is compared with an unharmed run, because playing may itself change a record.
    /// The backup is compared with the entry as first laid down.
    /// </summary>
    [Fact]
    public void Any_one_record_damaged_comes_back_whole_from_the_backup_which_keeps_it()
    {
        var sound = RichSave.Entries;
        var unharmed = PlayAWhile(sound, key: null);
        Assert.All(sound.Keys.Where(key => !ReadOnItsOwn.Contains(key)), key =>
        {
            var (main, backup) = PlayAWhile(sound, key);
            Assert.Equal(Value(unharmed.Main[key]), Value(main[key]));
            Assert.Equal(sound[key], Value(backup[key]));
        });
    }

    [Fact]
    public void A_record_that_its_owner_reads_late_is_mended_before_the_backup_moves_on()
    {
        const string Looks = "Norvane.Duskhollow.Customization.CustomizationManager+SaveState";
        // The outfits entry must contain the exact text "weapons":{ for the replacement below to
        // damage it. The added bracket is never closed, so the whole record stops being valid
        // JSON.
        var sound = RichSave.Entries[Looks];
        using (var host = new HeadlessHost(dataFolder: folder) { FrameSeconds = 0.1f })
        {
            // A first start stops at the question about videos, before anything reads the outfits.
            host.Boot();
            host.Wait(3);
            host.Restart();
        }
        Damage("preferences.json", Looks, JsonSerializer.Serialize(((string)sound).Replace("\"weapons\":{", "\"weapons\":[{")));
        Damage("preferences.backup.json", Looks, JsonSerializer.Serialize(sound));
        // Two starts, because a single one would not show whether the damaged main file is carried
        // into the backup by a later start. Neither taps anything, so both stop before the outfits
        // are read by their owner.
        for (var start = 0; start < 2; start++)
        {
            using var host = new HeadlessHost(dataFolder: folder) { FrameSeconds = 0.1f };
            host.Boot();
            host.Wait(3);
            host.Restart();
        }
        Assert.Equal(sound, Value(Entries("preferences.json")[Looks]));
        Assert.Equal(sound, Value(Entries("preferences.backup.json")[Looks]));
    }

    // The reminders and the times of the last bedroom video have readers of their own, not the record store.
    private static readonly string[] ReadOnItsOwn = ["desktop.notifications", "lastAdServed_bedroom", "lastAdServed_bedroom_pulledBackFrom"];

    private (JsonObject Main, JsonObject Backup) PlayAWhile(Dictionary<string, object> entries, string? key)
    {
        // One test calls this for many keys in the same folder, so the files of the run before
        // must go first.
        foreach (var leftOver in Directory.EnumerateFiles(folder)) File.Delete(leftOver);
        var file = new PreferencesFile(folder, new RecordedLog());
        file.Write(new Preferences(entries));
        file.Write(new Preferences(entries));
        // Both damages leave the file valid JSON: an integer becomes a number too big for one, and
        // a text becomes a record that breaks off after its first name.
        if (key is not null) Damage("preferences.json", key, entries[key] is int ? "1e308" : JsonSerializer.Serialize("""{"x":"""));
        using (var host = new HeadlessHost(dataFolder: folder) { FrameSeconds = 0.1f })
        {
            host.Boot();
            host.Player.Find("Play");
            host.Wait(7);
        }
        return (Entries("preferences.json"), Entries("preferences.backup.json"));
    }

    private string In(string name) => Path.Combine(folder, name);

    /// <summary>
    /// Gives a string or a boxed int, the two types that entries have in memory, so that the result
    /// can be compared with them directly. A missing entry gives null, and a number that is no int,
    /// such as 1e308, throws.
    /// </summary>
    private static object? Value(JsonNode? entry) =>
        entry?.GetValueKind() == JsonValueKind.String ? entry.GetValue<string>() : entry?.GetValue<int>();

    private JsonObject Entries(string name) => JsonNode.Parse(File.ReadAllText(In(name)))!.AsObject();

    /// <summary>
    /// The entry is raw JSON, not the value itself: 1e308 goes in as a number, while a text must
    /// arrive already quoted and escaped.
    /// </summary>
    private void Damage(string name, string key, string entry)
    {
        var json = Entries(name);
        json[key] = JsonNode.Parse(entry);
        File.WriteAllText(In(name), json.ToJsonString());
    }

    /// <summary>
    /// Throws when the record is missing, is not text or lacks one of the three fields, so a
    /// passing comparison also shows that the stored wallet is whole.
    /// </summary>
    private (int, int, int) WalletIn(string name)
    {
        var record = Entries(name)[Wallet]!.GetValue<string>();
        var wallet = JsonSerializer.Deserialize<JsonElement>(record);
        return (wallet.GetProperty("coinBalance").GetInt32(), wallet.GetProperty("gemBalance").GetInt32(), wallet.GetProperty("starBalance").GetInt32());
    }
}
