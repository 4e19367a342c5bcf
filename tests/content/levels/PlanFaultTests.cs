/*
 * Checks that a broken plan is reported by its first fault alone, in the exact words of the
 * message. Each case replaces one or more rows of LevelTests.TwoRooms, builds a level named Yard
 * from the result and compares all that Check returns. Cases without faults guard against false
 * alarms.
 */
using Gloomrun.Content.Levels;

namespace Gloomrun.Tests.Content;

public class PlanFaultTests
{
    // Each broken plan says its first fault, and nothing that only follows from it.
    public static readonly TheoryData<int, string[], string[]> Plans = new()
    {
        { 6, ["# + + # b # # # ^ # # # # # + + #"], ["the prop 'b' at row 7, column 5 stands in a wall"] },
        { 6, ["# + + # # # # # ^ # # # # # + b #"], ["the prop 'b' at row 7, column 16 stands in a wall"] },
        { 0, ["# # # # # # # # # # # b # # # # #"], ["the prop 'b' at row 1, column 12 stands in a wall"] },
        { 6, ["# + + # O O # # ^ # # # # # + + #", "# . . . O O . . . . . . . . . . #"], ["the prop 'O' at row 7, column 5 stands in a wall"] },
        { 2, ["# . . .. . . . . . . . . . . . #"], ["row 3 is out of line"] },
        { 2, ["# . . . O . . . . . . . . . . . #"], ["'O' at row 3, column 5 is only part of its prop"] },
        // Props that fill a nook or the end of a room stand against walls, not in them.
        { 1, ["# b # . . . . . . . . . . . . ! #"], [] },
        { 10, ["# . . . . . . . . . . . . # . . #", "# @ . . . . . . . . . . . # S S #"], [] },
    };

    /// <summary>
    /// The row given here counts from 0, the messages from 1. Columns count cells, not characters:
    /// the 'b' at character 8 of row 6 is told as row 7, column 5.
    /// </summary>
    [Theory]
    [MemberData(nameof(Plans))]
    public void A_broken_plan_names_its_first_fault_alone(int row, string[] changed, string[] faults)
    {
        using var host = new HeadlessHost();
        var floor = Assets.Get<FloorStyle>("cobbles");
        var library = new AssetLibrary();
        // The plan goes on after as many rows as were replaced: two rows put in at 6 resume at 8,
        // which keeps the height.
        library.Add(new LevelDefinition
        {
            Name = "Yard", theme = Assets.Get<LevelTheme>("Market"), ground = floor, rooms = [floor, floor],
            plan = [.. LevelTests.TwoRooms[..row], .. changed, .. LevelTests.TwoRooms[(row + changed.Length)..]],
            tasks = [.. Enumerable.Range(0, 6).Select(index => new TaskOrder { kind = "parcel", from = 1 + index % 2, to = 2 - index % 2 })],
        });

        // Compares the whole list, so a second fault that only follows from the first fails the
        // test.
        Assert.Equal(faults.Select(fault => $"LevelDefinition: Yard.plan: {fault}"), library.Check());
    }
}
