/*
 * Covers three separate helpers: persistent world state across restarts, snapping to a tile grid,
 * and version number bumps. Only the world state test needs a running host; the other two work on
 * objects built in place.
 */
using Norvane.Basics.Grids;
using Norvane.Basics.VersionBumper;

namespace Gloomrun.Tests.Foundation;

public class ToolTests
{
    [Fact]
    public void World_state_survives_a_run_in_which_nobody_reads_it()
    {
        using var host = new HeadlessHost();
        var (name, count, passing) = (Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid());
        WorldStateManager.Instance.SetGlobal(name, "Pellam", persistent: true);
        WorldStateManager.Instance.SetGlobal(count, 7, persistent: true);
        WorldStateManager.Instance.SetGlobal(passing, 1, persistent: false);
        host.Restart();
        // This run wakes the manager without reading a value, so the second restart shows whether
        // unread state is still saved.
        WorldStateManager.Wake();
        host.Restart();

        var world = WorldStateManager.Instance;
        // The third value was not persistent, so the fallback 2 comes back instead of the stored
        // 1.
        Assert.Equal(("Pellam", 7, 2), (world.GetGlobal<string>(name), world.GetGlobal<int>(count), world.GetOrBuildGlobal(passing, 2, false)));
        Assert.Throws<InvalidOperationException>(() => world.GetGlobal<string>(count));
    }

    [Fact]
    public void A_grid_snaps_to_tile_centres_and_rounds_halves_to_even()
    {
        // Centres lie at 0.25 and 0.75 within each unit, so tiles are 0.5 wide. Below, 1.25 / 0.5
        // = 2.5 rounds to 2 and 1.75 / 0.5 = 3.5 rounds to 4.
        var thing = new SceneObject { LocalPosition = new(0.74f, 1.26f, 3) }.With(new EditorSnapToGrid().As(out var snap));
        var grid = new SceneObject { thing }.Add(new WorldGrid());
        snap.Snap();

        Assert.Equal(new Vector3(0.75f, 1.25f, 0), thing.Position);
        Assert.Equal(new Vector2(2, 4), grid.WorldToGrid(new(1.25f, 1.75f, 0), WorldGrid.SnapMode.Round));
        Assert.Equal(WorldGrid.Pattern.Dark, WorldGrid.GridPattern(new(-1, 0)));
    }

    [Fact]
    public void A_minor_version_resets_the_patch_and_the_store_code_only_grows()
    {
        var state = new VersionState { majorVersion = 1, minorVersion = 2, patch = 3, iosVersionCode = 9 };
        state.BumpMinor();
        // The store code is 1 * 10000 + 3 * 100 + 0 = 10300, while the iOS code just goes up by
        // one.
        Assert.Equal(("1.3.0", 10300, 10), (state.version, state.androidVersionCode, state.iosVersionCode));
    }
}
