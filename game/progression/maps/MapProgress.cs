/*
 * Keeps the player's current map, level and totals in one State record and derives the rest from
 * it. Every pairing of map and visit is built up front, and the record only picks among them by
 * index. OnLevelBeat is the way forward for wins and skips alike; it hands over to OnMapBeat at
 * the end of a map and then raises LevelChanged. A record taken in by the constructor, Restore or
 * RestartProgress goes through ValidateState, as the lookups trust its indices.
 */
using Norvane.Duskhollow.Analytics;
using Norvane.Duskhollow.Scenes;

namespace Norvane.Duskhollow.Progress;

/// <summary>The player's place in the endless run of levels: the tutorial map once, then the other maps in a ring.</summary>
public sealed partial class MapProgress
{
    /// <summary>
    /// Below any real index, so a negative mapIndex means the tutorial.
    /// </summary>
    private const int TutorialMapIndex = -1;

    /// <summary>
    /// First index the map, second the visit.
    /// </summary>
    private readonly GameMap[][] maps;
    private readonly GameMap tutorialMap;
    private readonly Setup setup;
    private State state;

    public MapProgress(GameMapDefinition[] mapDefinitions, GameMapDefinition tutorialMapDefinition, Setup setup)
    {
        this.setup = setup;
        state = NewState();
        tutorialMap = new GameMap(tutorialMapDefinition, setup.TutorialMapRewards);
        maps = [.. mapDefinitions.Select(map => setup.visits.Select(visit => new GameMap(map, visit)).ToArray())];
        // Comes last because validation reads the maps built above.
        ValidateState();
    }

    /// <summary>Goes on from a stored record, or from the start without one.</summary>
    public void Restore(State? stored)
    {
        state = stored ?? NewState();
        ValidateState();
    }

    public event Action? LevelChanged;

    public bool IsInTutorialMap => state.mapIndex < 0;
    public GameMap CurrentMap => IsInTutorialMap ? tutorialMap : GetCurrentMapAt(state.mapIndex);
    public GameMap NextMap => GetMapAfter(CurrentMap);
    public GameLevel CurrentLevel => CurrentMap.Levels[state.levelIndexInMap];
    public float MapProgressAlpha => (float)state.levelIndexInMap / CurrentMap.LevelCount;
    /// <summary>
    /// One level behind MapProgressAlpha: at index 3 of 10 it is 0.2, and at index 0 it is
    /// negative, -0.1.
    /// </summary>
    public float PreviousMapProgressAlpha => (state.levelIndexInMap - 1f) / CurrentMap.LevelCount;

    /// <summary>Counts every level ever beaten, from 1.</summary>
    public int CurrentLevelDisplayNumber => state.maxLevelReached + 1;

    public string CurrentLevelName => string.Format(GameLevel.NameBase, CurrentLevelDisplayNumber);

    /// <summary>
    /// Setting this or MapIndex raises no LevelChanged.
    /// </summary>
    public int LevelIndexInMap { get => state.levelIndexInMap; set => state.levelIndexInMap = value; }
    public int MapIndex { get => state.mapIndex; set => state.mapIndex = value; }

    /// <summary>
    /// Each write also logs an analytics event, so loading a record replaces the state instead of
    /// going through here.
    /// </summary>
    public int MaxLevelReached
    {
        get => state.maxLevelReached;
        set
        {
            state.maxLevelReached = value;
            AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.MaxLevel, "level", value);
        }
    }

    public int MaxMapReached
    {
        get => state.maxMapReached;
        set
        {
            state.maxMapReached = value;
            AnalyticsManager.Instance.Adapter.LogEvent(AnalyticsNames.MaxWorld, "world", value);
        }
    }

    /// <summary>The map at its own current visit.</summary>
    public GameMap GetCurrentMapAt(int index) => maps[index][state.mapVisits[index]];

    /// <summary>
    /// Compares by reference over all visits of each map; the tutorial map is not among them and
    /// gives -1.
    /// </summary>
    public int GetMapIndex(GameMap map) => Array.FindIndex(maps, visits => visits.Contains(map));

    /// <summary>
    /// With three maps, index 2 leads back to 0. The map returned is at the visit it is currently
    /// on.
    /// </summary>
    public GameMap GetMapAfter(GameMap map) =>
        GetCurrentMapAt(map == tutorialMap ? setup.mapAfterTutorial : (GetMapIndex(map) + 1) % maps.Length);

    /// <summary>Advances one level; true when that finished the map.</summary>
    public bool OnLevelBeat()
    {
        LevelIndexInMap++;
        MaxLevelReached++;
        var isMapBeaten = LevelIndexInMap >= CurrentMap.LevelCount;
        // Must come before LevelChanged: until OnMapBeat resets it, the level index lies past the
        // map's end and CurrentLevel would throw.
        if (isMapBeaten) OnMapBeat();
        LevelChanged?.Invoke();
        return isMapBeaten;
    }

    public void SkipToNextLevel() => OnLevelBeat();

    /// <summary>
    /// Beats one level after another until the map ends, so totals, analytics and LevelChanged
    /// follow for each of them.
    /// </summary>
    public void SkipToNextMap()
    {
        var skipped = 0;
        while (!OnLevelBeat()) skipped++;
        Log.Info($"Skipped {skipped} levels");
        LevelChanged?.Invoke();
    }

    public void RestartProgress()
    {
        state = NewState();
        ValidateState();
        LevelChanged?.Invoke();
    }

    private void OnMapBeat()
    {
        if (IsInTutorialMap)
        {
            // The tutorial has no visits to advance, and the map total starts from the index of
            // the map that follows.
            MaxMapReached = MapIndex = setup.mapAfterTutorial;
        }
        else
        {
            // Moves the finished map to its next visit, so it has to run while MapIndex still
            // names that map. With two visits, 0 becomes 1 and 1 becomes 0.
            state.mapVisits[MapIndex] = (state.mapVisits[MapIndex] + 1) % setup.visits.Length;
            MapIndex = (MapIndex + 1) % maps.Length;
            // Goes on rising when MapIndex wraps round to 0.
            MaxMapReached++;
        }
        LevelIndexInMap = 0;
    }
}
