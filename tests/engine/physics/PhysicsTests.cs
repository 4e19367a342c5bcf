/*
 * Checks movement, rays and path finding against simple shapes whose faces are easy to compute.
 * Put spawns a component on an object of its own and hands it back, so a HeadlessHost must exist
 * first. Bodies are pushed by calling Move, while agents walk by themselves as the host steps. A
 * body's expected resting place is a face's position less its radius of 0.4.
 */
namespace Gloomrun.Tests.Engine;

public class PhysicsTests
{
    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(5, false)]
    [InlineData(0.1f, true)]
    [InlineData(5, true)]
    public void A_body_slides_along_a_wall_of_two_pieces_and_never_through_it(float stride, bool turnsPastCorners)
    {
        using var host = new HeadlessHost();
        Put(new(-5, 0, 1), new BoxCollider(new(10, 1, 0.2f)));
        Put(new(5, 0, 1), new BoxCollider(new(10, 1, 0.2f)));
        var body = Put(new(-3, 2, 0), new SlidingBody(0.4f) { TurnsPastCorners = turnsPastCorners });

        // The same way is cut into 50 short moves or a single long one. Rounding keeps an inexact
        // quotient from adding a move.
        for (var i = 0; i < MathF.Round(5 / stride); i++) body.Move(new Vector3(1, -1, 1) * stride);

        // The wall's near face is at 0.9, so the body stops at 0.9 - 0.4 = 0.5. It slides 5 along
        // x, past the joint at 0, and its fall ends at height 0.
        Assert.True(Vector3.Distance(new(2, 0, 0.5f), body.SceneObject.Position) < 0.01f, $"{body.SceneObject.Position}");
        Assert.True(body.IsGrounded);
    }

    // A thin board from x = -2 to 2, met head-on, with a quarter of the body past its end, and a little short of its end with
    // a crate beside the body, in short steps and in long frames. A body that passes goes round the end; none goes through.
    [Theory]
    [InlineData(0, false, false, 0.1f, false)]
    [InlineData(0, false, false, 3, false)]
    [InlineData(0, false, true, 0.1f, false)]
    [InlineData(0, false, true, 3, false)]
    [InlineData(1.8f, false, false, 0.1f, false)]
    [InlineData(1.8f, false, false, 3, false)]
    [InlineData(1.8f, false, true, 0.1f, true)]
    [InlineData(1.8f, false, true, 3, true)]
    [InlineData(1.4f, true, true, 0.1f, true)]
    [InlineData(1.4f, true, true, 3, true)]
    [InlineData(1.4f, false, true, 0.1f, false)]
    public void A_body_meeting_a_board_goes_round_its_end_only_where_it_turns_past_corners_or_is_shut_in_beside_it(
        float x, bool crate, bool turns, float stride, bool passes)
    {
        using var host = new HeadlessHost();
        Put(new(0, 0, 1), new BoxCollider(new(4, 1, 0.1f)));
        // The crate's right face is at 0.9 and the body's left side at 1.4 - 0.4 = 1, which leaves
        // a gap of 0.1. The crate reaches up to the board's face.
        if (crate) Put(new(0.4f, 0, 0.2f), new BoxCollider(new(1, 1, 1.5f)));
        var body = Put(new(x, 0, 0), new SlidingBody(0.4f) { TurnsPastCorners = turns });

        for (var i = 0; i < MathF.Round(6 / stride); i++) body.Move(Vector3.UnitZ * stride);

        var end = body.SceneObject.Position;
        // Going round leaves the body a radius past the end, at 2 + 0.4, and the detour must cost
        // less than 1 of the 6. A stopped body stands at 0.95 - 0.4 = 0.55.
        Assert.True(passes ? Math.Abs(end.X - 2.4f) < 0.01f && end.Z > 5 : Math.Abs(end.X - x) < 0.01f && Math.Abs(end.Z - 0.55f) < 0.01f, $"{end}");
    }

    // In a room's corner, with a post standing less than a body's width from the right wall.
    [Theory]
    [InlineData(0, 0, 1, 1)] // into the corner
    [InlineData(0.4f, 0, 0, 1)] // at the wall beside it
    [InlineData(0.55f, -3.5f, 0, 1)] // into the gap beside the post
    public void A_body_that_turns_past_corners_stays_put_where_it_is_wedged(float x, float z, float right, float ahead)
    {
        using var host = new HeadlessHost();
        Put(new(0, 0, 1.1f), new BoxCollider(new(10, 1, 0.2f)));
        Put(new(1.1f, 0, 0), new BoxCollider(new(0.2f, 1, 10)));
        // The post's right side is at 0.6 and the wall's face at 1, so the gap is 0.4 for a body
        // 0.8 wide.
        var post = Put(new(0.3f, 0, -2), new SphereCollider(0.3f));
        var body = Put(new(x, 0, z), new SlidingBody(0.4f) { TurnsPastCorners = true });
        var keys = Vector3.Normalize(new(right, 0, ahead));

        for (var frame = 0; frame < 60; frame++) body.Move(keys * 0.1f);
        var settled = body.SceneObject.Position;
        // Once settled, the body must not creep on under the same push.
        for (var frame = 0; frame < 30; frame++) body.Move(keys * 0.1f);

        Assert.True(Vector3.Distance(settled, body.SceneObject.Position) < 1e-3f, $"{settled} went on to {body.SceneObject.Position}");
        Assert.True(settled.X <= 0.6f + 1e-3f && settled.Z <= 0.6f + 1e-3f && post.Footprint.DistanceTo(settled.XZ()) > 0.39f, $"{settled}");
    }

    [Fact]
    public void A_ray_stops_at_the_first_solid_of_its_mask()
    {
        using var host = new HeadlessHost();
        Put(new(0, 0, 1), new SphereCollider(0.5f) { IsTrigger = true, Layer = Layers.Walls });
        // Turned by 90 degrees, the box reaches from 4 to 8 along z.
        Put(new(0, 0, 6), new BoxCollider(new(4, 1, 2)) { Layer = Layers.Walls }).SceneObject.Rotation = Turn.Euler(0, 90, 0);
        Put(new(0, 0, 3), new SphereCollider(0.5f) { Layer = Layers.Props });
        host.Step(2);

        Assert.Equal(2.5f, Physics.Raycast(default, Vector3.UnitZ, 9, Layers.Scenery)!.Value.Distance, 3);
        // The trigger at 1 is passed over although its layer is in the mask, and the prop at 3
        // because its layer is not.
        Assert.Equal(4, Physics.Raycast(default, Vector3.UnitZ, 9, Layers.Walls)!.Value.Distance, 3);
        Assert.Null(Physics.Raycast(default, Vector3.UnitZ, 3.9f, Layers.Walls));
        Assert.Null(Physics.Raycast(default, -Vector3.UnitZ, 9, Layers.All));
    }

    [Fact]
    public void Agents_pass_each_other_in_a_door_and_a_sealed_room_is_no_part_of_the_area()
    {
        using var host = new HeadlessHost();
        // The second number of each Rect is z here. The first two walls leave a door from x = 8 to
        // 10.5, and the third cuts off the strip beyond z = 17.
        Rect[] walls = [new(0, 9.5f, 8, 1), new(10.5f, 9.5f, 9.5f, 1), new(0, 16, 20, 1)];
        var area = Put(default, new WalkableArea([new Rect(0, 0, 20, 20)], walls.Select(Footprint.Box)));
        Assert.Null(area.Nearest(new(10, 0, 18.5f), 1));
        // The point lies inside the wall, whose face is at 9.5, and the area keeps 0.5 away from
        // it.
        Assert.Equal(9, area.Nearest(new(3, 0, 9.6f), 1)!.Value.Z, 0.05f);

        Vector3 south = new(3, 0, 6), north = new(3, 0, 14);
        var (up, down) = (Put(south, new NavAgent()), Put(north, new NavAgent()));
        up.SetDestination(north);
        down.SetDestination(south);
        var closest = float.MaxValue;
        for (var frame = 0; frame < 300; frame++)
        {
            host.Step();
            closest = Math.Min(closest, Vector3.Distance(up.SceneObject.Position, down.SceneObject.Position));
            Assert.All(walls, wall => Assert.True(Footprint.Box(wall).DistanceTo(up.SceneObject.Position.XZ()) > 0.3f));
        }

        Assert.True(closest > 0.3f, $"They came within {closest}.");
        Assert.True(Vector3.Distance(up.SceneObject.Position, north) + Vector3.Distance(down.SceneObject.Position, south) < 0.15f);
    }

    internal static T Put<T>(Vector3 position, T component) where T : Component
    {
        new SceneObject { LocalPosition = position }.With(component).Spawn();
        return component;
    }
}
