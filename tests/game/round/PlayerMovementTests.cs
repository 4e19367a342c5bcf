using Gloomrun.Content;
using Gloomrun.Content.Levels;
using Norvane.Duskhollow;
using Norvane.Duskhollow.Powerups;
using Norvane.Duskhollow.Session;
using Norvane.Duskhollow.Tasks;

namespace Gloomrun.Tests.Round;

/// <summary>The player's body, held to one key direction at what the levels put in its way.</summary>
public sealed class PlayerMovementTests : IDisposable
{
    private const float Body = 0.42f, RunUp = 1, Margin = 0.1f;
    private readonly HeadlessHost host = new(preferences: new LaterSave().ToPreferences());
    private SceneObject body = null!;

    public void Dispose() => host.Dispose();

    // Met at its middle, and with a quarter and a half of the body's width clear of its side. Met at its middle, a prop
    // stops the body, unless the body is shut in between the prop and a wall, where the only way on is round the prop.
    [Theory]
    [InlineData("Mill1", 'b', false)] // barrel
    [InlineData("Mill1", 'O', false)] // millstone
    [InlineData("Mill1", 'k', false)] // sacks
    [InlineData("Mill1", 'S', true)] // sack pile in a corner, met at its end beside the wall: no way on but round it
    [InlineData("Mill1", 'L', true)] // lamp post, narrower than the body
    [InlineData("Mill2", 'M', false)] // water wheel
    [InlineData("Cottage5", 'U', true)] // bathtub in a corner, likewise
    [InlineData("Cottage5", 'F', false)] // flower bed, against a wall
    [InlineData("Zombie1", 'p', false)] // pumpkins
    public void A_prop_met_off_its_middle_is_passed_at_full_pace(string level, char sign, bool passedHeadOn)
    {
        var layout = Begin(level);
        var kind = Assets.Get<LevelDefinition>(level).theme.Props[sign];
        var (prop, lane) = layout.Props.Where(placed => placed.Prop == kind)
            .Select(placed => (placed.Obstacle, Lane: Lane(layout, placed.Obstacle))).First(found => found.Lane is not null);
        var (ahead, aside) = lane!.Value;
        var (depth, width) = (HalfAlong(prop, ahead), HalfAlong(prop, aside));

        foreach (var (clear, passes) in new[] { (-1f, passedHeadOn), (0.25f, true), (0.5f, true) })
        {
            var across = clear < 0 ? 0 : width + Body * (2 * clear - 1);
            var start = prop.Area.Center - ahead * (depth + Body + RunUp) + aside * across;
            var beside = (Vector2 place) => Vector2.Dot(place - prop.Area.Center, ahead) >= 0;
            Meet(start, ahead, beside, way: RunUp + depth + Body + width + Body - across).Check(passes, $"{level} {sign} with {clear} clear");
        }
    }

    // At the wall beside it, just short of the jamb's end, a quarter and a half of the body's width past the jamb, and
    // sliding along the wall.
    [Theory]
    [InlineData("Mill1", '#')]
    [InlineData("Mill1", '=')]
    [InlineData("Cottage5", '#')]
    public void A_doorway_is_entered_past_its_jamb_and_the_wall_beside_it_stops(string level, char wall)
    {
        var layout = Begin(level);
        var (door, ahead, aside, jamb) = Doorways(layout).First(door => layout.Plan[layout.Plan.CellAt((door.Centre + door.Aside * (door.Jamb + 0.3f)).OnFloor())] == wall);
        var through = (Vector2 place) => Vector2.Dot(place - door, ahead) >= WallRun.Thickness / 2 + Body;
        var before = door - ahead * (WallRun.Thickness / 2 + Body + RunUp);
        var way = RunUp + WallRun.Thickness + 2 * Body;

        Meet(before + aside * (jamb + Body + 0.3f), ahead, through, way).Check(false, $"{level} wall beside a doorway");
        Meet(before + aside * (jamb + Body + 0.08f), ahead, through, way + 2 * Body).Check(true, $"{level} just past the jamb's end");
        Meet(before + aside * (jamb + Body / 2), ahead, through, way + 1.5f * Body).Check(true, $"{level} a quarter past the jamb");
        Meet(before + aside * jamb, ahead, through, way + Body).Check(true, $"{level} half past the jamb");
        var atWall = door - ahead * (WallRun.Thickness / 2 + Body + 0.01f) + aside * (jamb + 1.5f);
        Meet(atWall, Vector2.Normalize(ahead - aside), through, 1.5f + 2 * jamb, slowest: 0.65f).Check(true, $"{level} along the wall");
    }

    // A prop standing against the wall a little short of a jamb leaves a pocket between them: a body that comes along
    // the prop and is pressed into the wall there is let into the doorway, as the wall's end is less than a width off.
    [Theory]
    [InlineData("Mill1", 'c')] // the crates beside the store's west doorway
    public void A_body_pressed_into_the_pocket_between_a_jamb_and_a_prop_enters_the_doorway(string level, char sign)
    {
        var layout = Begin(level);
        var kind = Assets.Get<LevelDefinition>(level).theme.Props[sign];
        var props = layout.Props.Where(placed => placed.Prop == kind).Select(placed => placed.Obstacle).ToArray();
        var pockets = (
            from side in DoorwaySides(layout)
            from prop in props
            let near = Vector2.Dot(prop.Area.Center - side.Centre, side.Aside) - HalfAlong(prop, side.Aside)
            let gap = Vector2.Dot(side.Centre - prop.Area.Center, side.Ahead) - HalfAlong(prop, side.Ahead) - WallRun.Thickness / 2
            where near > side.Jamb + 2 * Body && near < side.Jamb + 4 * Body && gap < 2 * Body && gap > -HalfAlong(prop, side.Ahead)
            select (side.Centre, side.Ahead, side.Aside, prop, near)).ToArray();
        Assert.NotEmpty(pockets);

        foreach (var (door, ahead, aside, prop, near) in pockets)
        {
            var from = door + aside * (near - Body - 0.05f) - ahead * (WallRun.Thickness / 2 + Body + RunUp);
            var through = (Vector2 place) => Vector2.Dot(place - door, ahead) >= WallRun.Thickness / 2 + Body;
            Meet(from, ahead, through, RunUp + WallRun.Thickness + 2 * Body + near, slowest: 0.5f).Check(true, $"{level} pocket beside the jamb");
        }
    }

    private LevelLayout Begin(string level)
    {
        var round = new StagedRound(host, level, PlayerRole.Crewmate).InPeace();
        foreach (var item in World.FindAll<TaskItem>()) item.SceneObject.Active = false;
        foreach (var orb in World.FindAll<PowerupPickup>()) orb.SceneObject.Active = false;
        body = round.Body;
        return Assets.Get<LevelDefinition>(level).Layout;
    }

    /// <summary>Holds the keys from a standing start for as long as the way takes at full pace, and a little more.</summary>
    private Meeting Meet(Vector2 start, Vector2 keys, Func<Vector2, bool> arrived, float way, float slowest = 0.8f)
    {
        body.Position = start.OnFloor();
        host.Step();
        var pace = body.Get<PlayerMovement>().Speed.Value * host.FrameSeconds;
        host.Run.Input.HardwareStick = keys;
        var (least, place) = (float.PositiveInfinity, start);
        var frames = (int)MathF.Ceiling(way / pace * 1.15f) + 3;
        for (var frame = 0; frame < frames && !arrived(place); frame++)
        {
            host.Step();
            var now = body.Position.XZ();
            (least, place) = (Math.Min(least, Vector2.Distance(now, place) / pace), now);
        }
        host.Run.Input.HardwareStick = default;
        return new Meeting(arrived(place), least, slowest, Vector2.Dot(place - start, Left(keys)));
    }

    private readonly record struct Meeting(bool Arrived, float SlowestShare, float LeastShareAllowed, float Aside)
    {
        public void Check(bool passes, string what)
        {
            Assert.True(passes == Arrived, $"{what}: {(Arrived ? "passed" : "stopped")}, at slowest {SlowestShare:0.00} of its pace");
            if (passes) Assert.True(SlowestShare >= LeastShareAllowed, $"{what}: slowed to {SlowestShare:0.00} of its pace");
            else Assert.True(Math.Abs(Aside) < 0.05f, $"{what}: crept {Aside:0.00} aside");
        }
    }

    private static readonly Vector2[] GridWays = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    // A key direction along the plan's grid that meets the prop across open floor and leaves room beside it on one side.
    private static (Vector2 Ahead, Vector2 Aside)? Lane(LevelLayout layout, Obstacle prop)
    {
        foreach (var (ahead, aside) in GridWays.SelectMany(ahead => new[] { (ahead, Left(ahead)), (ahead, -Left(ahead)) }))
        {
            var (depth, width) = (HalfAlong(prop, ahead), HalfAlong(prop, aside));
            var (from, to) = (-(depth + Body + RunUp + Margin), 0f);
            var (low, high) = (-Body - Margin, width + 2 * Body + Margin);
            var lane = Footprint.Box(prop.Area.Center + ahead * (from + to) / 2 + aside * (low + high) / 2,
                Vector2.Abs(ahead) * (to - from) + Vector2.Abs(aside) * (high - low), Vector2.UnitX);
            if (!layout.Obstacles.Any(other => other != prop && other.Footprint.Overlaps(lane))) return (ahead, aside);
        }
        return null;
    }

    // Each doorway from each side, towards each jamb, with the jamb's distance from the middle.
    private static IEnumerable<(Vector2 Centre, Vector2 Ahead, Vector2 Aside, float Jamb)> DoorwaySides(LevelLayout layout)
    {
        foreach (var block in layout.Plan.Blocks(LevelPlan.Doorway))
        {
            var centre = layout.Plan.Area(block).Center;
            var wallAlong = block.Columns > 1 ? Vector2.UnitX : Vector2.UnitY;
            foreach (var (ahead, aside) in new[] { Left(wallAlong), -Left(wallAlong) }.SelectMany(ahead => new[] { (ahead, wallAlong), (ahead, -wallAlong) }))
                yield return (centre, ahead, aside, layout.Walls.Min(wall => wall.Obstacle.Footprint.Cast(centre, aside)));
        }
    }

    // Those sides with open floor before the jamb and through the doorway.
    private static IEnumerable<(Vector2 Centre, Vector2 Ahead, Vector2 Aside, float Jamb)> Doorways(LevelLayout layout)
    {
        var inside = layout.Obstacles.Except(layout.Walls.Select(wall => wall.Obstacle)).ToArray();
        foreach (var (centre, ahead, aside, jamb) in DoorwaySides(layout))
        {
            var near = Footprint.Box(centre - ahead * 1.2f + aside * (jamb + 1) / 2, Vector2.Abs(ahead) * 1.6f + Vector2.Abs(aside) * (jamb + 3), Vector2.UnitX);
            var far = Footprint.Box(centre + ahead * 1.2f, Vector2.Abs(ahead) * 1.6f + Vector2.Abs(aside) * 2 * jamb, Vector2.UnitX);
            if (!inside.Any(other => other.Footprint.Overlaps(near) || other.Footprint.Overlaps(far))) yield return (centre, ahead, aside, jamb);
        }
    }

    private static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    private static float HalfAlong(Obstacle obstacle, Vector2 direction) => Math.Abs(Vector2.Dot(obstacle.Area.Size / 2, direction));
}
