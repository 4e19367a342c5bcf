/*
 * Holds the shipped content and the saved keys against the code that relies on them, each test in
 * a headless game of its own. Content mistakes come from the assets' own check, missing popup
 * templates from reflection, and missing assets from a search of the source text with the regexes
 * near the end. The save test plays on from a rich save and compares the stored keys with
 * SavedKeys. Mistakes are gathered and reported together, so one run shows them all.
 */
using System.Text.RegularExpressions;
using Gloomrun.Content;
using Gloomrun.Tests.Desktop;
using Norvane.Duskhollow.ExplorerPass;
using Norvane.Duskhollow.UI;

namespace Gloomrun.Tests.Content;

public class ContentCheckTests
{
    // Players' saves hold these keys. A record's key is its type's full name, so renaming the type or its namespace
    // leaves the old record unread. Change this list only with a way for old saves to follow.
    internal static readonly string[] SavedKeys =
    [
        "Norvane.Basics.TutorialSystem.TutorialSystemManager+State",
        "Norvane.Common.AnnouncementManager+SaveData",
        "Norvane.Duskhollow.Ads.AdsManager+AdsManagerSaveState",
        "Norvane.Duskhollow.Customization.CustomizationManager+SaveState",
        "Norvane.Duskhollow.Notifications.NotificationsManager+NotificationsIdsSaveState",
        "Norvane.Duskhollow.Powerups.RandomPowerupSaveData",
        "Norvane.Duskhollow.PrizePacks.DailyRewardManager+SaveData",
        "Norvane.Duskhollow.Progress.DailyChallengeProgress+State",
        "Norvane.Duskhollow.Progress.MapProgress+State",
        "Norvane.Duskhollow.Progress.ProgressManager+BalanceSaveData",
        "Norvane.Duskhollow.Progress.ProgressManager+GeneralProgressSaveData",
        "Norvane.Duskhollow.Progress.WeaponProgress+State",
        "Norvane.Duskhollow.Quests.QuestsProgress+State",
        "Norvane.Duskhollow.Tutorial.TutorialManager+TutorialExtraState",
        "tutorialState", "sfxActive", "musicActive", "vibrationActive", "rateUsMessage",
        "bedroom.musicActive", "lastAdServed_bedroom", "lastAdServed_bedroom_pulledBackFrom", "furniture.0.bought", "furniture.1.bought",
        "furniture.0.bed.spentAmount", "furniture.0.rug.spentAmount", "furniture.0.lamp.spentAmount", "furniture.0.hearth.spentAmount",
        "furniture.0.seat.spentAmount", "furniture.0.wall.spentAmount", "furniture.1.floor.spentAmount", "furniture.1.player.spentAmount",
        "desktop.notifications",
    ];

    [Fact]
    public void The_shipped_content_has_no_mistakes()
    {
        using var host = new HeadlessHost();
        var mistakes = host.Run.Assets.Check();
        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
    }

    [Fact]
    public void Every_popup_that_the_game_can_open_has_a_template()
    {
        using var host = new HeadlessHost();
        var configs = PopupConfigs.Instance;
        // Templates come from the global folder and from the popup sets. Where a template names no
        // ComponentType, the popup on its sample tells the type.
        var templates = Assets.InFolder<Template>(configs.legacyGlobalSetPath)
            .Concat(Assets.All<PopupSet>().SelectMany(set => set.popupTemplates))
            .Select(template => template.ComponentType ?? template.Sample.Get<Popup>().GetType()).ToHashSet();

        // Kept from the library, and opened by nothing in this game.
        HashSet<Type> neverOpened = [typeof(AdPopup), typeof(TimedPrompt), typeof(NoPopupsClosablePopup), typeof(ExplorerPassInfoPopup)];
        // The overlay needs a template only if the configuration spawns it.
        if (!configs.spawnOverlay) neverOpened.Add(typeof(OverlayPopup));

        // Made an array because the query below goes through it again for each popup class.
        Type[] types = [.. new[] { typeof(Popup).Assembly, typeof(Variables).Assembly }.SelectMany(assembly => assembly.GetTypes())];
        // A class that another derives from counts as a base and is let off, as are abstract and
        // open generic ones; only the last class of a line needs a template.
        var missing = types.Where(type => type.IsSubclassOf(typeof(Popup)) && !type.IsAbstract && !type.ContainsGenericParameters
                && !types.Any(other => other.BaseType == type) && !templates.Contains(type) && !neverOpened.Contains(type))
            .Select(type => $"{type.FullName} ({DeclaringFile(type)}) has no template: register one with library.AddPopup<{type.Name}>");
        Assert.True(!missing.Any(), string.Join('\n', missing));
    }

    [Fact]
    public void Every_asset_that_the_code_names_is_in_the_content()
    {
        using var host = new HeadlessHost();
        // An unknown name gives an empty group, which SingleOrDefault below turns into null. Two
        // asset classes of the same name would make it throw.
        var assetTypes = new[] { typeof(Asset).Assembly, typeof(Popup).Assembly, typeof(Variables).Assembly }
            .SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsSubclassOf(typeof(Asset)))
            .ToLookup(type => type.Name);
        var sources = SourceText.Files("content", "game").ToArray();
        var mistakes = new List<string>();

        // A one-line helper such as Variables.Flag or a file's own Counter: called with a literal, it names an asset.
        var helpers = sources.SelectMany(source => source.Find(Helper).Select(found => (
            source.File,
            Class: Regex.Match(source.Text, @"static class (\w+)").Groups[1].Value,
            Name: found.Match.Groups["helper"].Value,
            Type: found.Match.Groups["type"].Value))).ToArray();
        // A regex that no longer fits the way helpers are written finds nothing and so reports
        // nothing. That is why the number found is tested, here and for the calls at the end.
        Assert.True(helpers.Length >= 7, $"Only {helpers.Length} helpers such as Variables.Flag were found, so little is checked");
        var checkedCalls = 0;
        foreach (var source in sources)
        {
            // Joins two kinds of call: Assets.Get with a literal, which names its type itself, and
            // calls of a helper, whose type comes from the helper's declaration. A helper belongs
            // to the first static class in its file; if there is none, it is looked for in that
            // file alone.
            var calls = source.Find(LiteralGet).Select(found => (found.Place, Type: found.Match.Groups["type"].Value, found.Match))
                .Concat(helpers.Where(helper => helper.File == source.File || helper.Class != "")
                    .SelectMany(helper => source.Find(CallOf(helper.Class, helper.Name, inOwnFile: helper.File == source.File))
                        .Select(found => (found.Place, helper.Type, found.Match))));
            foreach (var (place, typeName, call) in calls)
            {
                checkedCalls++;
                var name = call.Groups["name"].Value;
                var type = assetTypes[typeName].SingleOrDefault();
                // The match ends at the closing quote, so the message adds the bracket.
                if (type is null) mistakes.Add($"{place}: {call.Value}) names no kind of asset");
                else if (!host.Run.Assets.All.Any(asset => asset.Name == name && type.IsInstanceOfType(asset)))
                    mistakes.Add($"{place}: {call.Value}) finds no {typeName} named '{name}' in content/data");
            }
            foreach (var (place, the) in source.Find(OnlyOne))
            {
                var type = assetTypes[the.Groups["type"].Value].SingleOrDefault();
                // Assets of a derived type count too. A type that is not found counts as 0, so it
                // is reported like a missing asset.
                var count = type is null ? 0 : host.Run.Assets.All.Count(type.IsInstanceOfType);
                if (count != 1) mistakes.Add($"{place}: {the.Value} needs exactly one {the.Groups["type"].Value} in content/data, not {count}");
            }
        }
        Assert.True(checkedCalls >= 60, $"Only {checkedCalls} names were found in the code, so little is checked");
        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
    }

    [Fact]
    public void Every_record_of_a_rich_save_is_stored_under_the_key_that_saves_already_use()
    {
        // The rich save is past the tutorials; the bedroom's writes a record of its own.
        using var host = new HeadlessHost(preferences: new LaterSave { TutorialState = 6, Level = 9 }.ToPreferences());
        host.Boot();
        new Newcomer(host).PlayTo("Bedroom.TurnOnMusic");
        // A key counts as stored if either the rich save or the game just played holds it.
        var stored = RichSave.Entries.Keys.Union(host.Preferences.Entries.Keys).ToArray();
        // Compared both ways, because a renamed type can show up twice: its old key as no longer
        // stored and its new one as unknown.
        var unread = SavedKeys.Except(stored).Select(key => $"no longer stored, so old saves lose it: {key}");
        var unknown = stored.Except(SavedKeys).Select(key => $"stored under a new key (a saved type renamed?): {key}");
        var mistakes = unread.Concat(unknown).ToArray();
        Assert.True(mistakes.Length == 0, string.Join('\n', mistakes));
    }

    /// <summary>
    /// The back references demand that the helper hands its own parameter unchanged to Assets.Get
    /// of its own return type. Only then is the literal in a call the asset's name; a helper that
    /// adds a prefix does not match.
    /// </summary>
    private static readonly Regex Helper = new(@"static (?<type>\w+) (?<helper>\w+)\(string (?<param>\w+)\) =>\s*Assets\.Get<\k<type>>\(\k<param>\);");
    /// <summary>
    /// The quote must follow the bracket directly, so names held in variables or built by
    /// interpolation are passed over.
    /// </summary>
    private static readonly Regex LiteralGet = new(@"\bAssets\.Get<(?<type>\w+)>\(\s*""(?<name>[^""]*)""");
    private static readonly Regex OnlyOne = new(@"\bVariables\.The<(?<type>\w+)>\(\)");

    /// <summary>
    /// In the helper's own file the class name may be left out, and the lookbehind refuses a letter
    /// or dot before the call: for a helper Flag, Flag("a") matches but MyFlag("a") and
    /// Other.Flag("a") do not. In other files the class name is required.
    /// </summary>
    private static Regex CallOf(string type, string helper, bool inOwnFile) =>
        new($@"{(inOwnFile ? $@"(?<![\w.])(?:{type}\.)?" : $@"\b{type}\.")}{helper}\(\s*""(?<name>[^""]*)""");

    private static string DeclaringFile(Type type)
    {
        // The word boundary after the name keeps a longer class name that begins the same from
        // matching.
        var declaration = new Regex($@"\b(class|record) {type.Name}\b");
        // With no match, FirstOrDefault yields an element whose File is null, hence the fallback
        // text.
        return SourceText.Files("game", "content").FirstOrDefault(source => declaration.IsMatch(source.Text)).File ?? "no source";
    }
}
