using Norvane.Duskhollow.LevelRewards;
using Norvane.Duskhollow.Scenes;

namespace Norvane.Duskhollow.Progress;

public sealed partial class MapProgress
{
    public State GetSaveState() => state;

    /// <summary>The first layout had two maps of three visits, and one counter running through them all.</summary>
    public static void TransferSaveFromV0ToV1(State state)
    {
        long counter = state.mapIndex;
        if (counter >= 0)
        {
            state.mapVisits[0] = (int)(counter / 2 % 3);
            state.mapVisits[1] = (int)((counter + 1) / 2 % 3);
            state.mapIndex = (int)((counter + 1) % 2);
        }
        state.dataVersion = 1;
    }

    private State NewState() => new() { dataVersion = setup.dataVersion };

    /// <summary>The record may have been written for other content, by the first layout, or by hand.</summary>
    private void ValidateState()
    {
        Array.Resize(ref state.mapVisits, maps.Length);
        if (state.dataVersion == 0) TransferSaveFromV0ToV1(state);
        KeepPossible(state);
    }

    /// <summary>
    /// Brings a record into what this content can have: a map that no longer exists goes on from the first. A record of
    /// the first layout counts its maps differently, and is left to the transfer.
    /// </summary>
    public void KeepPossible(State record)
    {
        if (record.dataVersion == 0) return;
        if (record.mapIndex >= maps.Length) record.mapIndex = record.levelIndexInMap = 0;
        record.mapIndex = Math.Clamp(record.mapIndex, TutorialMapIndex, maps.Length - 1);
        foreach (ref var visit in record.mapVisits.AsSpan()) visit = Math.Clamp(visit, 0, setup.visits.Length - 1);
        var visitOfMap = record.mapIndex >= 0 && record.mapIndex < record.mapVisits.Length ? record.mapVisits[record.mapIndex] : 0;
        var map = record.mapIndex < 0 ? tutorialMap : maps[record.mapIndex][visitOfMap];
        record.levelIndexInMap = Math.Clamp(record.levelIndexInMap, 0, map.LevelCount - 1);
        record.maxLevelReached = Math.Clamp(record.maxLevelReached, 0, StoredNumber.MaxCount);
        record.maxMapReached = Math.Clamp(record.maxMapReached, TutorialMapIndex, StoredNumber.MaxCount);
    }

    public sealed class State
    {
        public int dataVersion;

        /// <summary>For each map, which of its visits is current.</summary>
        public int[] mapVisits = [];

        public int levelIndexInMap;
        public int mapIndex = TutorialMapIndex;
        public int maxLevelReached;
        public int maxMapReached = TutorialMapIndex;
    }

    public sealed class Setup
    {
        public int dataVersion;
        public int mapAfterTutorial;
        public GameMapVisit[] visits = [];
        public LevelReward?[] TutorialMapRewards = [];

        public void Check(ContentCheck check, string field, GameMapDefinition[] maps, GameMapDefinition tutorialMap)
        {
            check.Require(maps.Length >= 2, field, "old saves need at least two maps");
            check.Require(mapAfterTutorial >= 0 && mapAfterTutorial < maps.Length, $"{field}.mapAfterTutorial", "names no map");
            check.Require(tutorialMap.levels.Length > 0 && TutorialMapRewards.Length >= tutorialMap.levels.Length,
                $"{field}.TutorialMapRewards", "needs an entry for each tutorial level");
            check.Require(visits.Length > 0, $"{field}.visits", "needs a visit");
            foreach (var (index, visit) in visits.Index())
            {
                var at = $"{field}.visits[{index}]";
                check.Require(visit.mapOrder.Length > 0 && visit.mapOrder.All(level => level >= 0 && maps.All(map => level < map.levels.Length)),
                    $"{at}.mapOrder", "must name levels that every map has");
                check.Require(visit.rewards.Length >= visit.mapOrder.Length, $"{at}.rewards", "needs an entry for each level");
            }

            // A map's levels are only those that the visits name, and every visit applies to every map.
            foreach (var map in maps)
            {
                foreach (var (position, level) in map.levels.Index().Where(level => !visits.Any(visit => visit.mapOrder.Contains(level.Index))))
                {
                    check.Require(false, $"{field}.visits",
                        $"no mapOrder names position {position}, so {map.name} never plays '{level.scene.SceneName}'");
                }
            }
        }
    }
}
