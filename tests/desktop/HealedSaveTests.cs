/*
 * Lays a main file and a backup in a temporary folder, starts the game on them twice and compares
 * the files with those of undamaged runs. Cases pairs each damage that applies to a record with
 * each state of the backup. What to expect is not written out by hand: Reference plays the sound
 * saves and caches the resulting files. The two saves come from MakeSaves, which buys something in
 * the game, so that an older backup can be told from the newer main file. Both results are static
 * and shared between cases.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using Gloomrun.Desktop;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Tests.Desktop;

/// <summary>Every record of a rich save, damaged in every way, beside a backup that is sound, damaged alike or one purchase older.</summary>
public sealed class HealedSaveTests : IDisposable
{
    /// <summary>
    /// Damaged means that the backup holds the very same entries as the damaged main file, so
    /// nothing can be taken from it.
    /// </summary>
    public enum Backup { Sound, Damaged, OnePurchaseOlder }

    private const string Wallet = "Norvane.Duskhollow.Progress.ProgressManager+BalanceSaveData";
    private const string Looks = "Norvane.Duskhollow.Customization.CustomizationManager+SaveState";
    private const string Map = "Norvane.Duskhollow.Progress.MapProgress+State";
    private const string NoRecords = "a file of no records";
    /// <summary>
    /// Serves both as the name of a damage and as the value it returns, because null already means
    /// that a damage does not apply. The test then removes the key instead of storing this text.
    /// </summary>
    private const string Gone = "the record gone";

    // Values that read but that the game cannot have.
    private static readonly Dictionary<string, (string Field, int Value)> Impossible = new()
    {
        [Wallet] = ("coinBalance", -500),
        [Map] = ("mapIndex", -7),
        ["Norvane.Duskhollow.Progress.WeaponProgress+State"] = ("index", -3),
        ["Norvane.Duskhollow.Progress.ProgressManager+GeneralProgressSaveData"] = ("completedBedrooms", 99),
    };

    // Each damage gives the entry as damaged, or null where it does not apply to the record.
    private static readonly Dictionary<string, Func<string, object, object?>> Damages = new()
    {
        ["unreadable"] = (_, entry) => entry is int ? "lots" : """{"x":""",
        // A room's furniture is a table of pieces, not of fields: one left out cannot be told.
        ["a field missing"] = (key, entry) => IsTable(key) ? null : Edit(key, entry, (record, field) => record.Remove(field)),
        ["a field of the wrong kind"] = (key, entry) => Edit(key, entry, (record, field) => record[field] = JsonNode.Parse("""[{"x":true}]""")),
        ["an impossible value"] = (key, entry) => Impossible.ContainsKey(key)
            ? Edit(key, entry, (record, field) => record[field] = Impossible[key].Value, impossible: true) : null,
        [Gone] = (_, _) => Gone,
    };

    // Who bought Wexley since the older save.
    private static readonly Lazy<(Dictionary<string, object> Older, Dictionary<string, object> Later)> Saves = new(MakeSaves);

    /// <summary>
    /// Playing a reference takes a whole run of the game, so each pair of backup and backupOnly is
    /// kept. The callers parse entries into new objects before changing them, and the cached files
    /// stay as they were.
    /// </summary>
    private static readonly ConcurrentDictionary<(Backup, bool), JsonObject> Played = new();

    private readonly string folder = Directory.CreateTempSubdirectory("gloomrun").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string, string, Backup> Cases()
    {
        var data = new TheoryData<string, string, Backup>();
        foreach (var backup in Enum.GetValues<Backup>())
        {
            data.Add(NoRecords, NoRecords, backup);
            foreach (var (key, entry) in RichSave.Entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                // A damage that gives null for this entry is left out, so an entry holding a bare
                // integer gets no case for a missing field.
                foreach (var (damage, _) in Damages.Where(damage => damage.Value(key, entry) is not null)) data.Add(key, damage, backup);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_record_keeps_what_reads_takes_the_rest_from_the_backup_and_the_backup_goes_on(string key, string damage, Backup backup)
    {
        var (older, later) = Saves.Value;
        // A copy, since the saves are shared by all cases and must not take on the damage.
        var damaged = new Dictionary<string, object>(later);
        if (damage == NoRecords) damaged.Clear();
        else if (Damages[damage](key, later[key]) is { } entry && entry is not Gone) damaged[key] = entry;
        else damaged.Remove(key);
        var backupHolds = backup switch { Backup.Sound => later, Backup.Damaged => damaged, _ => older };
        Lay(damaged, backupHolds);

        // The first start heals the main file. The second shows what the backup becomes once the
        // game has started from the healed one.
        var (main, coinsShown) = Play();
        var (mainLater, _) = Play();
        var backupLater = Entries("preferences.backup.json");

        if (damage == NoRecords)
        {
            // With no records in the main file, everything must come from the backup. If the
            // backup is empty as well, there is nothing to compare here.
            if (backup != Backup.Damaged) Assert.All(later.Keys, each => AssertSame(Reference(backup, backupOnly: true)[each], main[each], each));
        }
        else if (backup == Backup.Damaged)
        {
            // Only what reads is known: the other fields stay, and the record is whole again.
            var unharmed = Reference(Backup.Sound, backupOnly: false)[key];
            // Integer entries and removed records are passed over, as they have no fields that
            // could have survived.
            if (damage != Gone && Record(unharmed) is { } expected && Record(main[key]) is { } healed)
            {
                var field = FieldOf(key, expected, damage == "an impossible value");
                // Compares names in their order too, so a healed record must have its fields where
                // the sound one has them. A room's table is exempt, because a lost piece cannot be
                // known.
                if (!IsTable(key)) Assert.Equal(Names(expected), Names(healed));
                if (damage != "unreadable")
                {
                    // The damaged field itself is not compared: with both copies damaged, its old
                    // value is known nowhere.
                    Assert.All(Names(expected).Where(name => name != field), name => AssertSame(expected[name], healed[name], $"{key}.{name}"));
                }
            }
        }
        else
        {
            // True where no single field can be mended: the record is gone, does not parse or is
            // no JSON object. It must then come whole from the backup. Otherwise one field does:
            // with coinBalance at -500 and the older backup, the wallet should have the older
            // coinBalance and keep its other fields from the later save.
            var whole = damage is Gone or "unreadable" || later[key] is not string text || Record(JsonValue.Create(text)) is null;
            var fromBackup = Reference(backup, backupOnly: true);
            var expected = whole ? fromBackup[key] : WithField(Reference(backup, backupOnly: false)[key], fromBackup[key], key, damage);
            AssertSame(expected, main[key], key);
        }
        // What the player was shown must be what was stored. Coins gives -1 for a wallet that does
        // not read, so such a file is unlikely to pass by chance.
        Assert.Equal(Coins(main), coinsShown);

        // The second start reads a sound file, so the backup moves on to what the first one left.
        // The damage is stored over at once, and so never reaches the backup.
        if (damage is not (NoRecords or Gone))
        {
            // The damaged entry in the form it has in the file, so that it can be looked for in
            // both files. A removed record left no such text, which is why those cases are passed
            // over.
            var damagedText = JsonSerializer.SerializeToNode(damaged[key]);
            Assert.False(JsonNode.DeepEquals(damagedText, main[key]), $"{key} is still damaged");
            Assert.False(JsonNode.DeepEquals(damagedText, backupLater[key]), $"the backup of {key} is still damaged");
        }

        // A record the second start left as it was is in every file it wrote, and so in the backup.
        Assert.All(damage == NoRecords ? mainLater.Select(each => each.Key) : [key], each =>
        {
            // A record that the second start changed may rightly differ in the backup, so it is
            // not compared.
            if (main.ContainsKey(each) && JsonNode.DeepEquals(main[each], mainLater[each])) AssertSame(main[each], backupLater[each], $"backup of {each}");
        });
    }

    /// <summary>
    /// Entries that hold records are compared as parsed objects, so spacing and the order of fields
    /// do not matter: {"a":1,"b":2} equals {"b":2,"a":1}. Other entries are compared as they stand.
    /// </summary>
    private static void AssertSame(JsonNode? expected, JsonNode? actual, string what)
    {
        var (wanted, got) = (Record(expected) ?? expected, Record(actual) ?? actual);
        Assert.True(JsonNode.DeepEquals(wanted, got), $"{what}: wanted {expected?.ToJsonString()}, got {actual?.ToJsonString()}");
    }

    /// <summary>What the game keeps of the later save beside this backup, or of the backup alone.</summary>
    private static JsonObject Reference(Backup backup, bool backupOnly) => Played.GetOrAdd((backup, backupOnly), _ =>
    {
        var (older, later) = Saves.Value;
        var backupHolds = backup == Backup.OnePurchaseOlder ? older : later;
        // An instance of its own gives this run its own folder, so it cannot disturb the files of
        // the case that asked for it.
        using var cases = new HealedSaveTests();
        // With backupOnly the backup's entries are laid as the main file too, which gives the
        // result of a start from the backup alone. Running the game matters, since it may change
        // sound records as well.
        cases.Lay(backupOnly ? backupHolds : later, backupHolds);
        return cases.Play().Main;
    });

    private static (Dictionary<string, object>, Dictionary<string, object>) MakeSaves()
    {
        using var cases = new HealedSaveTests();
        var older = RichSave.Entries;
        cases.Lay(older, older);
        using (var host = new HeadlessHost(dataFolder: cases.folder) { FrameSeconds = 0.1f })
        {
            host.Boot();
            foreach (var name in new[] { "Outfits", "Wexley", "Wexley", "Wexley", "Home" }) host.Player.Tap(name);
            host.Wait(1);
            host.Restart();
        }
        // The later save is read from the file the game wrote, once the host is disposed, so it
        // has the form that a real purchase leaves.
        var later = cases.Entries("preferences.json").ToDictionary(entry => entry.Key, entry => Value(entry.Value)!);
        // Guards the premise of the older backup: if the taps bought nothing, both saves would
        // agree and those cases would prove nothing.
        Assert.NotEqual(older[Wallet], later[Wallet]);
        Assert.Contains("character.wexley", (string)later[Looks]);
        return (older, later);
    }

    private void Lay(Dictionary<string, object> main, Dictionary<string, object> backup)
    {
        // The reference runs and the tests lay files more than once in a folder, so whatever an
        // earlier run wrote has to go.
        foreach (var leftOver in Directory.EnumerateFiles(folder)) File.Delete(leftOver);
        File.WriteAllText(In("preferences.backup.json"), JsonSerializer.Serialize(backup));
        File.WriteAllText(In("preferences.json"), JsonSerializer.Serialize(main));
    }

    private (JsonObject Main, int CoinsShown) Play()
    {
        int coins;
        using (var host = new HeadlessHost(dataFolder: folder) { FrameSeconds = 0.1f })
        {
            // As the desktop does before the game starts.
            new NotificationSchedule(host.Preferences, host.Clock, (_, _) => { }, host.Log);
            host.Boot();
            host.Wait(6);
            // Read before Restart, while the manager is still the one that loaded the files under
            // test.
            coins = ProgressManager.Instance.coinWallet.Balance;
            host.Restart();
        }
        return (Entries("preferences.json"), coins);
    }

    /// <summary>
    /// Gives null, meaning that the damage does not apply, for an integer, for text that is no JSON
    /// object and for an empty object. Otherwise the damage is done to a parsed copy and returned
    /// as text, the form the entry had.
    /// </summary>
    private static object? Edit(string key, object entry, Action<JsonObject, string> damage, bool impossible = false)
    {
        if (entry is not string text || Record(JsonValue.Create(text)) is not { Count: > 0 } record) return null;
        damage(record, FieldOf(key, record, impossible));
        return record.ToJsonString();
    }

    // The outfit's weapons, so that the characters bought stay beside them; and the map itself, not the version of its layout.
    private static string FieldOf(string key, JsonObject record, bool impossible) =>
        impossible ? Impossible[key].Field : key == Looks ? "weapons" : key == Map ? "mapIndex" : record.First().Key;

    private static bool IsTable(string key) => key.EndsWith(".bought");

    /// <summary>
    /// Builds the expected record: the kept one with just the damaged field taken from the healed
    /// one. The field is chosen by the same rule as when the damage was done, so both concern the
    /// same field.
    /// </summary>
    private static JsonNode WithField(JsonNode? kept, JsonNode? healed, string key, string damage)
    {
        var record = Record(kept)!;
        var field = FieldOf(key, record, damage == "an impossible value");
        // A JsonNode can have only one parent, so without the clone the assignment would throw.
        record[field] = Record(healed)![field]?.DeepClone();
        return JsonValue.Create(record.ToJsonString());
    }

    /// <summary>
    /// Null stands for each way of not being a record: a missing entry, a number, text that does
    /// not parse, and JSON of another kind, such as a list.
    /// </summary>
    private static JsonObject? Record(JsonNode? entry)
    {
        if (entry?.GetValueKind() != JsonValueKind.String) return null;
        try
        {
            return JsonNode.Parse(entry.GetValue<string>()) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string[] Names(JsonObject record) => [.. record.Select(member => member.Key)];

    private static int Coins(JsonObject entries) => Record(entries[Wallet])?["coinBalance"]?.GetValue<int>() ?? -1;

    /// <summary>
    /// Turns file entries back into the strings and boxed integers that the saves hold in memory,
    /// so that a file the game wrote can be laid again as a save.
    /// </summary>
    private static object? Value(JsonNode? entry) =>
        entry?.GetValueKind() == JsonValueKind.String ? entry.GetValue<string>() : entry?.GetValue<int>();

    private string In(string name) => Path.Combine(folder, name);

    private JsonObject Entries(string name) => JsonNode.Parse(File.ReadAllText(In(name)))!.AsObject();
}
