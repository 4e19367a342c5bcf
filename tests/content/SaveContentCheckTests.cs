using Gloomrun.Content.Bedrooms;
using Norvane.Basics.TutorialSystem;
using Norvane.Duskhollow.Bedroom;
using Norvane.Duskhollow.Customization;
using Norvane.Duskhollow.Progress;

namespace Gloomrun.Tests.Content;

/// <summary>What players' saves refer to stays where the saves look for it.</summary>
public class SaveContentCheckTests
{
    private const string PinnedIdsFile = "tests/content/SavedIds.txt";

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
}
