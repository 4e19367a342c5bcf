using System.Text.RegularExpressions;
using System.Threading.Tasks;
using Gloomrun.Content.Bedrooms;
using Gloomrun.Desktop;
using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Boot;
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Tests.Content;

/// <summary>What players' saves refer to stays where the saves look for it.</summary>
public class SaveContentCheckTests
{
    private const string PinnedIdsFile = "tests/content/SavedIds.txt";

    // A request to the next start, which erases it: no save keeps it.
    private static readonly string[] UnkeptKeys = ["debug.resetNextRun"];

    // The store itself passes on whatever key it is given.
    private static readonly (string File, string Key)[] ForwardedKeys =
    [
        ("game/foundation/saving/PersistenceManager.cs", "typeof(T).FullName!"),
        ("game/foundation/saving/PersistenceManager.cs", "saveKey"),
        ("game/foundation/saving/PersistenceManager.cs", "id"),
        ("game/foundation/saving/StoredEntry.cs", "id"),
    ];

    [Fact]
    public void Every_id_that_a_save_can_hold_is_pinned_and_still_in_the_content()
    {
        using var host = new HeadlessHost();
        var content = IdsInContent();
        var pinned = PinnedIds();
        var mistakes = new List<string>();
        foreach (var (kind, ids) in pinned)
        {
            if (!content.TryGetValue(kind, out var current)) mistakes.Add($"{PinnedIdsFile}: [{kind}] is no kind of saved id");
            else mistakes.AddRange(ids.Except(current).Select(id => $"[{kind}] {id} is no longer in the content, so players who had it "
                + $"lose it: put it back, or change {PinnedIdsFile} only with a way for old saves to follow"));
        }
        foreach (var (kind, ids) in content)
        {
            mistakes.AddRange(ids.Except(pinned.GetValueOrDefault(kind, [])).Select(id =>
                $"[{kind}] {id} is new: add it to {PinnedIdsFile} under [{kind}], so that it stays from now on"));
        }
        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
    }

    [Fact]
    public void Every_key_that_the_code_stores_under_a_literal_is_pinned()
    {
        var sources = SourceText.Files("game", "content", "desktop").ToArray();
        var stored = new List<(string Place, string Key)>();
        var mistakes = new List<string>();
        foreach (var source in sources)
        {
            foreach (var (place, call) in source.Find(StoreCall))
            {
                var (argument, more) = FirstArgument(source.Text, call.Index + call.Length);
                // Without a key, a record is stored under its type's name, which the rich save's test pins.
                if (!more && call.Groups["method"].Value == "Store") continue;
                if (ForwardedKeys.Contains((source.File, argument))) continue;
                if (KeyOf(argument, source, sources) is { } key) stored.Add((place, key));
                else mistakes.Add($"{place}: stores under {argument}, which this check cannot read: name the key by a literal or a constant");
            }
        }

        var pinned = ContentCheckTests.SavedKeys.Concat(UnkeptKeys).ToArray();
        mistakes.AddRange(stored.Where(found => !pinned.Any(Pattern(found.Key).IsMatch)).Select(found => $"{found.Place}: stores under "
            + $"\"{found.Key}\", which no saved key matches: pin it in ContentCheckTests.SavedKeys, and have the rich save store it"));
        // Keys that are no type's name are stored under literals, so finding each shows that the scan still sees them all.
        var plain = pinned.Where(key => typeof(PersistenceManager).Assembly.GetType(key) is null);
        mistakes.AddRange(plain.Where(key => !stored.Any(found => Pattern(found.Key).IsMatch(key))).Select(key =>
            $"\"{key}\" is pinned, yet no Store, SetString or SetInt in the code names it: this check has missed how it is stored"));
        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));
    }

    [Fact]
    public void Every_saved_key_is_declared_once_to_the_store_which_mends_it_at_start()
    {
        // The desktop's own, which it mends before the game starts, are none of the game's.
        string[] hostKeys = [NotificationSchedule.Key];
        var mistakes = ContentCheckTests.SavedKeys.Select(key => (Key: key, Count: StoredEntries.All.Count(entry => entry.Matches(key))))
            .Where(found => found.Count != (hostKeys.Contains(found.Key) ? 0 : 1))
            .Select(found => $"\"{found.Key}\" is declared {found.Count} times in StoredEntries.All: declare it once, with the value its owner "
                + "starts from, or not at all when the desktop keeps it");
        Assert.Empty(mistakes);
    }

    [Fact]
    public async Task Every_declared_entry_warms_on_a_thread_without_the_run()
    {
        // The program warms them while its window opens, where a throw would be lost and only slow the start.
        await Task.Run(() =>
        {
            foreach (var entry in StoredEntries.All) entry.Warm();
        });
    }

    private static Dictionary<string, string[]> IdsInContent()
    {
        var catalogue = CustomizationConfigs.Instance;
        var quests = ProgressConfigs.Instance.quests;
        var rooms = Assets.Get<SceneAsset>(BedroomContent.SceneName).Build().FindAllBelow<Bedroom>(includeInactive: true);
        return new()
        {
            ["characters"] = [.. catalogue.Characters.Select(item => item.Id)],
            ["skins"] = [.. catalogue.Skins.Select(item => item.Id)],
            ["weapons"] = [.. catalogue.Weapons.Select(item => item.Id)],
            ["powerups"] = [.. catalogue.Powerups.Select(item => item.Id)],
            ["quests"] = [.. quests.Definitions.Append(quests.dailyCompletionQuest).Append(quests.tutorialQuest).Select(quest => quest.id)],
            ["tutorials"] = [.. Assets.InFolder<TutorialAsset>(TutorialConfigs.Instance.tutorialsPath).Select(tutorial => tutorial.id)],
            ["announcements"] = [.. Assets.InFolder<AnnouncementAsset>(AnnouncementConfigs.Instance.announcementsPath).Select(item => item.id)],
            // A piece's keys hold its room's index beside its id, as in furniture.0.bed.spentAmount.
            ["furniture"] = [.. rooms.SelectMany(room => room.furnitureDefinitions.Select(piece => $"{room.index}.{piece.id}"))],
        };
    }

    private static Dictionary<string, List<string>> PinnedIds()
    {
        var pinned = new Dictionary<string, List<string>>();
        List<string>? kind = null;
        foreach (var line in File.ReadLines(Path.Combine(SourceText.Root, PinnedIdsFile)).Select(line => line.Trim()))
        {
            if (line.Length == 0 || line.StartsWith('#')) continue;
            if (line is ['[', .., ']']) pinned[line[1..^1]] = kind = [];
            else (kind ?? throw new FormatException($"{PinnedIdsFile}: {line} comes before any [kind]")).Add(line);
        }
        return pinned;
    }

    private static readonly Regex StoreCall = new(@"(?<!\bvoid\s+)\b(?<method>Store|SetString|SetInt)(?:<[^<>()]*>)?\(");
    private static readonly Regex Literal = new(@"^\$?""(?<text>[^""]*)""$");
    private static readonly Regex Name = new(@"^(?:(?<owner>\w+)\.)?(?<name>\w+)(?:\(.*\))?$");

    /// <summary>The key that an argument names, with {} for each part filled in when storing; null when it cannot tell.</summary>
    private static string? KeyOf(string argument, (string File, string Text) source, (string File, string Text)[] sources)
    {
        if (Literal.Match(argument) is { Success: true } literal) return Regex.Replace(literal.Groups["text"].Value, @"\{[^}]*\}", "{}");
        if (Name.Match(argument) is not { Success: true } name) return null;

        // A constant, or a member that formats one or interpolates: in this file, else in the one file that has it.
        var declaration = new Regex($@"\bconst string {name.Groups["name"].Value}\s*=\s*(?<value>""[^""]*"")"
            + $@"|\b{name.Groups["name"].Value}\b(?:\([^()]*\))?\s*=>\s*(?:string\.Format\(\s*(?<format>\w+)|(?<value>\$?""[^""]*"")\s*;)");
        var owner = name.Groups["owner"].Success ? new Regex($@"\bclass {name.Groups["owner"].Value}\b") : null;
        var found = owner is null && declaration.Match(source.Text) is { Success: true } own ? [(File: source, Match: own)]
            : sources.Where(other => owner?.IsMatch(other.Text) ?? true).Select(other => (File: other, Match: declaration.Match(other.Text)))
                .Where(declared => declared.Match.Success).DistinctBy(declared => declared.Match.Value).ToArray();
        if (found is not [var (file, match)]) return null;
        return KeyOf((match.Groups["format"].Success ? match.Groups["format"] : match.Groups["value"]).Value, file, sources);
    }

    private static Regex Pattern(string key) => new($"^{string.Join(".+", key.Split("{}").Select(Regex.Escape))}$");

    /// <summary>The text of the call's first argument, which begins at <paramref name="start"/>, and whether more follow.</summary>
    private static (string Text, bool More) FirstArgument(string text, int start)
    {
        var depth = 0;
        for (var i = start; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '"')
            {
                do i = text.IndexOf('"', i + 1); while (text[i - 1] == '\\');
            }
            else if (c is '(' or '[' or '{') depth++;
            else if (c is ')' or ']' or '}' && depth > 0) depth--;
            else if (c == ')' || (c == ',' && depth == 0)) return (text[start..i].Trim(), c == ',');
        }
        throw new FormatException($"A call that never closes, from {start}");
    }
}
