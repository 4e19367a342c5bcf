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
    private const float Body = 0.42f, RunUp = 1, Margin = 0.1f, Turning = 0.3f, Onward = 2 * Body;
    private readonly HeadlessHost host = new(preferences: new LaterSave().ToPreferences());
    private SceneObject body = null!;

    public void Dispose() => host.Dispose();

    // Met at its middle, and with a quarter and a half of the body's width clear of its side. Met at its middle, a prop
    // stops the body, unless a wall shuts one side, where the only way on is round the prop's other side.
    [Theory]
    [InlineData("Mill1", 'b', false)] // barrel
    [InlineData("Mill1", 'O', false)] // millstone
    [InlineData("Mill1", 'k', true)] // sacks against the wall that the body runs along
    [InlineData("Mill1", 'S', true)] // sack pile in a corner, met at its end beside the wall: no way on but round it
    [InlineData("Mill1", 'L', true)] // lamp post, narrower than the body
    [InlineData("Mill2", 'M', false)] // water wheel
    [InlineData("Cottage5", 'U', true)] // bathtub in a corner, likewise
    [InlineData("Cottage5", 'F', true)] // flower bed, likewise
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

    // A prop against a wall, met by a body that runs along the wall, touching it and a quarter of its width off it, at
    // 7 to 60 frames a second. The body goes round the prop's open side, stopped no longer than a person takes to turn;
    // a prop in a corner, met along the wall towards the corner, is a dead end and holds it where it is.
    [Theory]
    [InlineData("Mill1", 'k', "right", "up", true)] // sacks in the grinding room
    [InlineData("Mill1", 'c', "left", "up", true)] // crates in the store
    [InlineData("Wood1", 'x', "up", "right", true)] // crystals below the fence
    [InlineData("Cottage1", 'S', "up", "right", true)] // stove
    [InlineData("Cottage3", 'W', "down", "right", true)] // well
    [InlineData("Cottage5", 'a', "left", "down", true)] // armchair
    [InlineData("Wood1", 't', "down", "right", true)] // toadstools on the end of a wall
    [InlineData("Wood1", 'x', "left", "up", false)] // crystals in the camp's corner
    public void A_body_running_along_a_wall_goes_round_a_prop_against_it(string level, char sign, string wall, string keys, bool passes)
    {
        var (toWall, ahead) = (Ways[wall], Ways[keys]);
        var layout = Begin(level);
        var kind = Assets.Get<LevelDefinition>(level).theme.Props[sign];
        var (prop, face) = layout.Props.Where(placed => placed.Prop == kind && placed.Block.Cells.Any(cell => layout.Plan.IsWall(cell + ToCell(toWall))))
            .Select(placed => (placed.Obstacle, Face: WallFace(layout, placed.Obstacle, toWall, ahead))).First(found => found.Face is not null);
        var (depth, extent) = (HalfAlong(prop, ahead), HalfAlong(prop, toWall) * 2);
        var past = (Vector2 place) => Vector2.Dot(place - prop.Area.Center, ahead) >= depth + Body;
        var speed = body.Get<PlayerMovement>().Speed.Value;

        foreach (var fps in new[] { 7, 10, 20, 30, 60 })
        {
            host.FrameSeconds = 1f / fps;
            foreach (var off in passes ? [0.01f, Body / 2] : new[] { 0.01f })
            {
                var start = toWall * (face!.Value - Body - off) + ahead * (Vector2.Dot(prop.Area.Center, ahead) - depth - Body - RunUp);
                var what = $"{level} {sign} along the wall {off:0.00} off it at {fps} fps";
                var meeting = Meet(start, ahead, past, way: RunUp + 2 * (depth + Body + extent) + Turning * speed);
                Assert.True(passes == meeting.Arrived, $"{what}: {(meeting.Arrived ? "passed" : "stopped")}");
                if (passes) Assert.True(meeting.Stopped <= Turning, $"{what}: stopped {meeting.Stopped:0.00} s");
                else Assert.True(Math.Abs(meeting.Aside) < 0.05f && PressedOn(ahead, frames: 9) < 1e-3f, $"{what}: went {meeting.Aside:0.00} aside, or on");
            }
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

    // Held to one of the eight key directions from a run-up at what stands in a room, its line crossing the obstacle at
    // each of the offsets given, to the left of the keys, at 7 to 60 frames a second, the body goes round it on the
    // side that is open, is past it within the time the straight way takes and a person's turn, and keeps on, never
    // turning back and forth. Where the only ways on lie back against the keys, it is a dead end and holds the body
    // where it is.
    [Theory]
    [InlineData("Cottage1", 2, 5, "up left", true, -0.6f, -0.3f, 0f, 0.3f, 0.6f)] // the teacup stand left of the rug, from the stove's side
    [InlineData("Cottage1", 2, 5, "up", true, -0.6f, 0.6f)]
    [InlineData("Cottage1", 9, 4, "down left", true, 0.15f, 0.3f, 0.6f, 1f)] // the supper table, towards the teapot's stand
    [InlineData("Cottage1", 9, 4, "down left", true, -1f, -0.6f, -0.3f)] // the supper table, towards the doorway's lower jamb
    [InlineData("Cottage1", 4, 8, "down left", true, -0.6f, 0f)] // the stove
    [InlineData("Market3", 4, 8, "up left", true, -0.9f, -0.6f, -0.3f, 0f, 0.3f, 0.6f)] // the crate pile below the lamp
    [InlineData("Market3", 4, 8, "up right", true, -0.6f, 0f, 0.6f)]
    [InlineData("Market3", 4, 8, "down left", true, 0.1f, 0.3f)] // the crate pile, between its corner and the lamp
    [InlineData("Mill1", 5, 4, "up left", true, -0.9f, -0.6f, -0.3f, 0.3f, 0.6f)] // the millstone
    [InlineData("Mill1", 9, 6, "up right", true, -0.3f, 0f, 0.3f, 0.6f)] // the sacks in the grinding room
    [InlineData("Mill1", 11, 6, "up left", true, -0.6f, -0.3f, 0f, 0.3f)] // the crates in the store
    [InlineData("Wood1", 6, 16, "up right", true, -0.3f, 0f, 0.3f)] // the crystals below the fence
    [InlineData("Cottage1", 1, 4, "up left", false, 1.3f)] // the seat in the parlour, met along the wall it stands against
    public void A_body_pressed_in_a_key_direction_goes_round_what_stands_in_its_way(
        string level, int column, int row, string keys, bool passes, params float[] offsets)
    {
        var layout = Begin(level, standsSolid: true);
        var obstacle = layout.Obstacles.Concat(layout.TaskSolids).First(each => each.Area.Contains(layout.Plan.Centre(new Cell(column, row)).XZ()));
        var ahead = Vector2.Normalize(keys.Split(' ').Aggregate(Vector2.Zero, (sum, key) => sum + Ways[key]));
        var centre = obstacle.Area.Center;
        var depth = Extent(obstacle, ahead) + Body;
        var past = (Vector2 place) => Vector2.Dot(place - centre, ahead) >= depth;
        var speed = body.Get<PlayerMovement>().Speed.Value;

        foreach (var (fps, offset) in new[] { 7, 10, 20, 30, 60 }.SelectMany(fps => offsets.Select(offset => (fps, offset))))
        {
            host.FrameSeconds = 1f / fps;
            var start = centre - ahead * (depth + RunUp) + Left(ahead) * offset;
            var what = $"{level} ({column}, {row}) pressed {keys} {offset:0.00} off its middle at {fps} fps";
            var meeting = Meet(start, ahead, past, way: RunUp + 2 * depth + Turning * speed, slowest: 0);
            Assert.True(passes == meeting.Arrived, $"{what}: {(meeting.Arrived ? "passed" : "stopped")}");
            if (!passes)
            {
                Assert.True(PressedOn(ahead, frames: 9) < 1e-3f, $"{what}: went on");
                continue;
            }

            // Past it, the body keeps on along the keys, and it never turns back and forth on the way.
            var (onward, flips) = GoesOn(ahead, Onward / speed + Turning);
            Assert.True(onward >= Onward, $"{what}: went on only {onward:0.00} past it");
            Assert.True(meeting.Flips + flips <= 1, $"{what}: turned back and forth {meeting.Flips + flips} times");
        }
    }

    private LevelLayout Begin(string level, bool standsSolid = false)
    {
        // Long enough for every press, as a body stands still once the round is over.
        var round = new StagedRound(host, level, PlayerRole.Crewmate, builder => builder.session.timeLimit = 999).InPeace();
        foreach (var item in World.FindAll<TaskItem>())
        {
            // What a chore is done on stands solid in the round; a test of the body alone keeps the items out of its way.
            if (!standsSolid) item.SceneObject.Active = false;
            else foreach (var collider in item.SceneObject.FindAllBelow<Collider>()) collider.Enabled = !collider.IsTrigger;
        }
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
        var (least, stopped, place, flips, lastSide) = (float.PositiveInfinity, 0f, start, 0, 0);
        var frames = (int)MathF.Ceiling(way / pace * 1.15f) + 3;
        for (var frame = 0; frame < frames && !arrived(place); frame++)
        {
            host.Step();
            var now = body.Position.XZ();
            var share = Vector2.Distance(now, place) / pace;
            if (Turned(now - place, keys, pace, ref lastSide)) flips++;
            (least, place) = (Math.Min(least, share), now);
            if (share < 0.5f) stopped += host.FrameSeconds;
        }
        host.Run.Input.HardwareStick = default;
        return new Meeting(arrived(place), least, slowest, Vector2.Dot(place - start, Left(keys)), stopped, flips);
    }

    // Whether a frame's move goes aside against the side the last one went to, as a body does that turns back and forth.
    private static bool Turned(Vector2 move, Vector2 keys, float pace, ref int lastSide)
    {
        var aside = Vector2.Dot(move, Left(keys));
        if (Math.Abs(aside) < pace / 5) return false;
        var (side, was) = (Math.Sign(aside), lastSide);
        lastSide = side;
        return was != 0 && side != was;
    }

    /// <summary>How far on along the keys the body gets in the seconds given, and how often it turns back and forth.</summary>
    private (float Onward, int Flips) GoesOn(Vector2 keys, float seconds)
    {
        host.Run.Input.HardwareStick = keys;
        var pace = body.Get<PlayerMovement>().Speed.Value * host.FrameSeconds;
        var (from, place, flips, lastSide) = (body.Position.XZ(), body.Position.XZ(), 0, 0);
        for (var frame = 0; frame < seconds / host.FrameSeconds; frame++)
        {
            host.Step();
            var now = body.Position.XZ();
            if (Turned(now - place, keys, pace, ref lastSide)) flips++;
            place = now;
        }
        host.Run.Input.HardwareStick = default;
        return (Vector2.Dot(place - from, keys), flips);
    }

    /// <summary>How far the body goes while the keys are held some frames more.</summary>
    private float PressedOn(Vector2 keys, int frames)
    {
        host.Run.Input.HardwareStick = keys;
        var (way, place) = (0f, body.Position.XZ());
        for (var frame = 0; frame < frames; frame++)
        {
            host.Step();
            (way, place) = (way + Vector2.Distance(body.Position.XZ(), place), body.Position.XZ());
        }
        host.Run.Input.HardwareStick = default;
        return way;
    }

    /// <param name="Stopped">Seconds in which it made less than half its pace.</param>
    /// <param name="Flips">Frames in which it went aside against the way it last went aside.</param>
    private readonly record struct Meeting(bool Arrived, float SlowestShare, float LeastShareAllowed, float Aside, float Stopped, int Flips)
    {
        public void Check(bool passes, string what)
        {
            Assert.True(passes == Arrived, $"{what}: {(Arrived ? "passed" : "stopped")}, at slowest {SlowestShare:0.00} of its pace");
            if (passes) Assert.True(SlowestShare >= LeastShareAllowed, $"{what}: slowed to {SlowestShare:0.00} of its pace");
            else Assert.True(Math.Abs(Aside) < 0.05f, $"{what}: crept {Aside:0.00} aside");
        }
    }

    private static readonly Vector2[] GridWays = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private static readonly Dictionary<string, Vector2> Ways = new()
    {
        ["up"] = Vector2.UnitY, ["down"] = -Vector2.UnitY, ["left"] = -Vector2.UnitX, ["right"] = Vector2.UnitX,
    };

    // The face of the wall beside a prop, where open floor runs along the wall up to the prop for a body a quarter
    // of its width off the wall.
    private static float? WallFace(LevelLayout layout, Obstacle prop, Vector2 toWall, Vector2 ahead)
    {
        var face = Vector2.Dot(prop.Area.Center, toWall) + layout.Walls.Min(wall => wall.Obstacle.Footprint.Cast(prop.Area.Center, toWall));
        var (near, width, length) = (Vector2.Dot(prop.Area.Center, ahead) - HalfAlong(prop, ahead), 2.5f * Body, RunUp + 2 * Body);
        var lane = Footprint.Box(toWall * (face - Margin / 10 - width / 2) + ahead * (near - Margin / 2 - length / 2),
            Vector2.Abs(toWall) * width + Vector2.Abs(ahead) * length, Vector2.UnitX);
        return layout.Obstacles.Any(other => other != prop && other.Footprint.Overlaps(lane)) ? null : face;
    }

    private static Cell ToCell(Vector2 direction) => new((int)direction.X, -(int)direction.Y);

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

    // Half the obstacle's reach along any direction.
    private static float Extent(Obstacle obstacle, Vector2 direction) =>
        obstacle.IsRound ? obstacle.Area.Width / 2 : Vector2.Dot(Vector2.Abs(direction), obstacle.Area.Size / 2);
}
