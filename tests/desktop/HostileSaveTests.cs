/*
 * Plants one hostile key or value in an otherwise full save and checks that the game still reaches
 * the menu with the same coins. The theory receives only a case name and looks up the key, the
 * value and any backup value in the table. Both files have to be written in the test's folder
 * before StartOn loads them; afterwards the wallet is compared with the coins read beforehand.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Norvane.Common;
using Norvane.Common.Security;
using Norvane.Customization;
using Norvane.Duskhollow;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;
using Norvane.Duskhollow.Scenes;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Tests.Desktop;

/// <summary>Whatever a player or a tool writes into the save, the game starts on it and keeps the rest.</summary>
public sealed class HostileSaveTests : SaveFolder
{
    /// <summary>
    /// The escape goes in as six plain characters, a high surrogate with no low one after it, so
    /// the record still parses as JSON while its text is not valid UTF-16.
    /// </summary>
    private static readonly string HalfACharacter = ((string)RichSave.Entries[RichSave.Looks]).Replace("\"selectedGUID\":\"", "\"selectedGUID\":\"\\ud800");

    // Keys that name types of the game which are no record, and values that no record has, in the file or its backup.
    private static readonly Dictionary<string, (string Key, object Value, object? Backup)> Hostile = new()
    {
        ["a static class"] = (typeof(SaveJson).FullName!, "{}", null),
        ["a class that is no record"] = (typeof(UnbiasedTimeCooldown).FullName!, "{}", null),
        ["a generic class"] = ($"{typeof(Wardrobe<>).FullName}[[{typeof(CharacterAsset).FullName}]]", "{}", null),
        ["an abstract class"] = (typeof(ModelSpawner).FullName!, "{}", null),
        ["an interface"] = (typeof(IPresetButton).FullName!, "{}", null),
        ["an enumeration"] = (typeof(SceneType).FullName!, "{}", null),
        ["a struct"] = (typeof(VoiceOver).FullName!, "{}", null),
        ["a delegate"] = (typeof(CurrencyChangeHandler).FullName!, "{}", null),
        ["an empty key"] = ("", "{}", null),
        ["a very long key"] = (new string(' ', 100_000) + typeof(SaveJson).FullName, "{}", null),
        ["a record with a repeated field"] = (RichSave.Map, """{"mapIndex":1,"mapIndex":2}""", null),
        ["half a character in a text"] = (RichSave.Looks, HalfACharacter, null),
        ["half a character in the backup's text"] = (RichSave.Looks, "{}", HalfACharacter),
    };

    public static TheoryData<string> Cases => [.. Hostile.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Any_key_or_value_in_the_save_reaches_the_menu_with_the_wallet_kept(string what)
    {
        var (key, value, backupValue) = Hostile[what];
        // Entries builds a new dictionary on each call, so the file and its backup can be changed
        // apart.
        var (entries, backup) = (RichSave.Entries, RichSave.Entries);
        var coins = CoinsIn(entries);
        entries[key] = value;
        if (backupValue is not null) backup[key] = backupValue;
        File.WriteAllText(In(Backup), JsonSerializer.Serialize(backup));
        File.WriteAllText(In(Main), JsonSerializer.Serialize(entries));

        using var host = RichSave.StartOn(Folder);
        host.Wait(2);
        Assert.Equal(coins, ProgressManager.Instance.coinWallet.Balance);
        // Only a key that the rich save lacks must come through word for word; a key it has
        // belongs to a record that the game may write anew.
        if (!RichSave.Entries.ContainsKey(key)) Assert.Equal(value, host.Preferences.Entries.GetValueOrDefault(key));
    }

    /// <summary>
    /// The wallet's value is a JSON text inside the JSON save, so it needs a parse of its own.
    /// </summary>
    private static int CoinsIn(Dictionary<string, object> entries) =>
        JsonNode.Parse((string)entries[RichSave.Wallet])!["coinBalance"]!.GetValue<int>();
}
