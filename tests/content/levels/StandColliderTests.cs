using Gloomrun.Content.Levels;
using Gloomrun.Content.Round;

namespace Gloomrun.Tests.Content;

public class StandColliderTests
{
    // A stove stands off its middle, so its box and its obstacle part at any turn but a right angle; with no obstacle,
    // or one of the stove unturned, the box stops a body where the bots do not go round it.
    [Theory]
    [InlineData(90, true, 0)]
    [InlineData(180, true, 0)]
    [InlineData(270, true, 0)]
    [InlineData(30, true, 2)]
    [InlineData(135, true, 2)]
    [InlineData(180, false, 2)]
    public void The_check_names_a_stand_whose_box_is_not_its_obstacle(float yaw, bool turned, int mismatches)
    {
        using var host = new HeadlessHost();
        var stove = TaskKit.Named("log");
        var use = new Spot(new(4, 0, 6), yaw);
        var obstacle = stove.Footing!.Value.ObstacleAt(turned ? use : use with { Yaw = 0 });

        var found = StandColliders.Mismatches([new PlacedTask(stove, new Spot(new(-4, 0, 6)), [use])], [obstacle]).ToArray();

        Assert.Equal(mismatches, found.Length);
        Assert.All(found, place => Assert.InRange(Vector2.Distance(place, use.Position.XZ()), 0, 0.5f));
    }

    // A rush's wave comes and goes, while the floor that the bots walk on stays as it is.
    [Theory]
    [InlineData("bunTray", false)]
    [InlineData("parcel", true)]
    public void A_rush_is_done_on_nothing_that_takes_floor(string kind, bool named)
    {
        using var host = new HeadlessHost();
        var floor = Assets.Get<FloorStyle>("cobbles");
        var library = new AssetLibrary();
        library.Add(new LevelDefinition
        {
            theme = Assets.Get<LevelTheme>("Market"), ground = floor, rooms = [floor, floor], plan = LevelTests.TwoRooms,
            gameMode = Norvane.Duskhollow.Session.GameMode.TaskRush, taskRequirement = 1,
            tasks = [new TaskOrder { kind = kind, from = 1, to = 2 }, new TaskOrder { kind = kind, from = 2, to = 1 }],
        });

        Assert.Equal(named, library.Check().Any(line => line.Contains($"what '{kind}' is done on comes and goes with its wave")));
    }
}
