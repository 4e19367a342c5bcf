/*
 * Tests the check on level plans and the levels that ship. The check's tests put a small level in
 * a library of its own, with one thing changed, and look for the fault in the lines that Check
 * returns. The other two go through each level in the assets and measure its layout or its spawned
 * place. TwoRooms is the sound plan that the broken ones start from, and other test classes build
 * on it too, so a change to it moves their rows and columns as well.
 */
using Gloomrun.Content.Levels;

namespace Gloomrun.Tests.Content;

public class LevelTests
{
    // Two rooms, one above the other, joined by two doorways and a window.
    internal static readonly string[] TwoRooms =
    [
        "# # # # # # # # # # # # # # # # #",
        "# . . . . . . . . . . . . . . ! #",
        "# . . . . . . . . . . . . . . . #",
        "# . . . . . . . 1 . . . . . . . #",
        "# . . . . . . . . . . . . . . . #",
        "# . . . . . . . . . . . . . . . #",
        "# + + # # # # # ^ # # # # # + + #",
        "# . . . . . . . . . . . . . . . #",
        "# . . . . . . . . . . . . . . . #",
        "# . . . . . . . 2 . . . . . . . #",
        "# . . . . . . . . . . . . . . . #",
        "# @ . . . . . . . . . . . . . . #",
        "# # # # # # # # # # # # # # # # #",
    ];

    /// <summary>
    /// The row counts from 0 and is replaced whole. A null mistake stands for a plan that must
    /// pass, as the first case does by putting back the row that was there.
    /// </summary>
    [Theory]
    [InlineData(6, "# + + # # # # # ^ # # # # # + + #", null)]
    [InlineData(6, "# + + # # # # # ^ # # # # # + # #", "narrower than")]
    [InlineData(6, "# + + # # # # # ^ # # # # # # # #", "two ways out")]
    [InlineData(6, "# + + # # # # # # # # # # # + + #", "one to three windows")]
    [InlineData(7, "# . . . . . . . b . . . . . . . #", "to land on")]
    [InlineData(2, "# b b b b b b b b b b b b b b b #", "cannot be reached")]
    [InlineData(2, "# . . . O . . . . . . . . . . . #", "only part of its prop")]
    [InlineData(2, "# . . . ? . . . . . . . . . . . #", "means nothing")]
    [InlineData(2, ". . . . . . . . . . . . . . . . #", "open to the outside")]
    [InlineData(2, "# . . .. . . . . . . . . . . . #", "out of line")]
    [InlineData(1, "# ! . . . . . . . . . . . . . . #", "impostor's sight")]
    public void The_check_names_what_is_wrong_with_a_plan(int row, string changed, string? mistake)
    {
        using var host = new HeadlessHost();
        var floor = Assets.Get<FloorStyle>("cobbles");
        var library = new AssetLibrary();
        // Row 6 keeps rows 0 to 5, takes the changed one and goes on from row 7, so the plan stays
        // 13 rows high. The six tasks alternate between the rooms: index 0 goes from 1 to 2, index
        // 1 from 2 to 1.
        library.Add(new LevelDefinition
        {
            theme = Assets.Get<LevelTheme>("Market"), ground = floor, rooms = [floor, floor],
            plan = [.. TwoRooms[..row], changed, .. TwoRooms[(row + 1)..]],
            tasks = [.. Enumerable.Range(0, 6).Select(index => new TaskOrder { kind = "parcel", from = 1 + index % 2, to = 2 - index % 2 })],
        });

        // A sound plan must give no line at all, while a broken one needs only one line with the
        // fragment, whatever else the check says.
        if (mistake is null) Assert.Empty(library.Check());
        else Assert.Contains(library.Check(), found => found.Contains(mistake));
    }

    // Clutter has no solid, so it must say that one steps over it, and only a low thing may.
    [Theory]
    [InlineData(0.4f, false, "stands 0.40 high with no solid and is not underfoot")]
    [InlineData(0.4f, true, null)]
    [InlineData(0.05f, false, null)]
    [InlineData(1.2f, true, "stands 1.20 high, too high to step over")]
    public void The_check_names_a_thing_strewn_by_a_wall_that_looks_solid(float height, bool underfoot, string? mistake)
    {
        using var host = new HeadlessHost();
        var market = Assets.Get<LevelTheme>("Market");
        var floor = Assets.Get<FloorStyle>("cobbles");
        // Takes the market's parts as they are, so the single piece of clutter is what differs.
        // Its box is centred at half its height and so stands on the floor: 0.4 high reaches from
        // 0 to 0.4.
        var theme = new LevelTheme
        {
            Name = "Yard", Wall = market.Wall, Props = market.Props, Verge = market.Verge, Skyline = market.Skyline, Rugs = market.Rugs,
            Clutter = [new Prop(0.4f, m => m.Box(0.3f, height, 0.3f, Color.White).At(0, height / 2, 0)) { Underfoot = underfoot }],
        };
        var library = new AssetLibrary();
        library.Add(new LevelDefinition
        {
            theme = theme, ground = floor, rooms = [floor, floor], plan = TwoRooms,
            tasks = [.. Enumerable.Range(0, 6).Select(index => new TaskOrder { kind = "parcel", from = 1 + index % 2, to = 2 - index % 2 })],
        });

        // Other faults of this makeshift level are left out, and what comes before "clutter" is
        // cut off, so the rest must match in full. The number in the message counts from 1.
        var found = library.Check().Where(line => line.Contains("clutter")).ToArray();
        Assert.Equal(mistake is null ? [] : [$"clutter 1 of Yard {mistake}"], found.Select(line => line[line.IndexOf("clutter")..]));
    }

    [Fact]
    public void Tasks_lie_apart_and_their_routes_fit_in_a_round()
    {
        using var host = new HeadlessHost();
        Assert.All(Assets.All<LevelDefinition>(), level =>
        {
            // Gathers the start and the uses of all the level's tasks, so spots of different tasks
            // are held apart as well.
            var spots = level.Layout.Tasks.SelectMany(task => task.Uses.Append(task.Start)).Select(spot => spot.Position).ToArray();
            // Each spot finds itself at distance 0, so a single match means that no other lies
            // nearer than 2.99.
            Assert.All(spots, spot => Assert.Single(spots, other => Vector3.Distance(spot, other) < 2.99f));

            var plan = level.Layout.Plan;
            Assert.All(level.Layout.Tasks, task =>
            {
                // Counts steps over free cells from the task's start, so the distance is the way
                // walked around walls and props, not the straight line.
                var steps = plan.Flood(plan.CellAt(task.Start.Position), plan.IsFree);
                // The farthest use decides: its steps times the cell size must come to between 3
                // and 52, both included.
                Assert.InRange(task.Uses.Max(use => steps[plan.CellAt(use.Position)]) * LevelPlan.CellSize, 3, 52);
            });
        });
    }

    [Fact]
    public void Every_level_stands_within_the_triangle_budget_and_fences_its_players_in()
    {
        using var host = new HeadlessHost();
        Assert.All(Assets.All<LevelDefinition>(), level =>
        {
            var place = level.BuildPlace().Spawn();
            host.Wait(0.05f);
            // Three indices make a triangle. A mesh counts once for each renderer that shows it,
            // so repeated props add up.
            Assert.InRange(place.FindAllBelow<MeshRenderer>().Sum(renderer => renderer.Mesh.Indices.Length / 3), 10_000, 60_000);
            foreach (var spawn in level.Layout.Waypoints)
            {
                // Turns from 0 to 357 in steps of 7, which makes 52 rays from each waypoint. Each
                // must hit scenery within 45, or there is a gap in the fence.
                for (var yaw = 0; yaw < 360; yaw += 7)
                {
                    Assert.NotNull(Physics.Raycast(spawn.Position, Turn.Euler(0, yaw, 0).Rotate(Vector3.UnitZ), 45, Layers.Scenery));
                }
            }
            // Must go before the next level spawns, or its walls could stop rays that the next
            // level lets through.
            place.DestroyNow();
        });
    }
}
