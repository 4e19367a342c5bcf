using System.Text.Json;
using System.Text.Json.Nodes;
using Gloomrun.Content.Screens;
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
public sealed class HostileSaveTests : IDisposable
{
    private const string Wallet = "Norvane.Duskhollow.Progress.ProgressManager+BalanceSaveData";
    private const string Map = "Norvane.Duskhollow.Progress.MapProgress+State";
    private const string Looks = "Norvane.Duskhollow.Customization.CustomizationManager+SaveState";

    // Keys that name types of the game which are no record, and values that no record has.
    private static readonly Dictionary<string, (string Key, object Value)> Hostile = new()
    {
        ["a static class"] = (typeof(SaveJson).FullName!, "{}"),
        ["a class that is no record"] = (typeof(UnbiasedTimeCooldown).FullName!, "{}"),
        ["a generic class"] = ($"{typeof(Wardrobe<>).FullName}[[{typeof(CharacterAsset).FullName}]]", "{}"),
        ["an abstract class"] = (typeof(ModelSpawner).FullName!, "{}"),
        ["an interface"] = (typeof(IPresetButton).FullName!, "{}"),
        ["an enumeration"] = (typeof(SceneType).FullName!, "{}"),
        ["a struct"] = (typeof(VoiceOver).FullName!, "{}"),
        ["a delegate"] = (typeof(CurrencyChangeHandler).FullName!, "{}"),
        ["an empty key"] = ("", "{}"),
        ["a very long key"] = (new string(' ', 100_000) + typeof(SaveJson).FullName, "{}"),
        ["a record with a repeated field"] = (Map, """{"mapIndex":1,"mapIndex":2}"""),
        ["half a character in a text"] = (Looks, ((string)RichSave.Entries[Looks]).Replace("\"selectedGUID\":\"", "\"selectedGUID\":\"\\ud800")),
    };

    private readonly string folder = Directory.CreateTempSubdirectory("gloomrun").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string> Cases => [.. Hostile.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Any_key_or_value_in_the_save_reaches_the_menu_with_the_wallet_kept(string what)
    {
        var (key, value) = Hostile[what];
        var entries = RichSave.Entries;
        var coins = CoinsIn(entries);
        entries[key] = value;
        File.WriteAllText(Path.Combine(folder, "preferences.backup.json"), JsonSerializer.Serialize(RichSave.Entries));
        File.WriteAllText(Path.Combine(folder, "preferences.json"), JsonSerializer.Serialize(entries));

        using var host = new HeadlessHost(dataFolder: folder) { FrameSeconds = 0.1f };
        host.Boot();
        new Newcomer(host).PlayUntil(() => World.ActiveName == AppScreens.MenuSceneName);
        host.Wait(2);
        Assert.Equal(coins, ProgressManager.Instance.coinWallet.Balance);
        if (!RichSave.Entries.ContainsKey(key)) Assert.Equal(value, host.Preferences.Entries.GetValueOrDefault(key));
    }

    private static int CoinsIn(Dictionary<string, object> entries) =>
        JsonNode.Parse((string)entries[Wallet])!["coinBalance"]!.GetValue<int>();
}
