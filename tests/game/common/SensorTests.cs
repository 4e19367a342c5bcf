/*
 * Checks how areas and eyes notice things that enter, leave, move or change shape. Sensor puts a
 * component on a trigger sphere of radius 2 at the origin, and ThingAt puts a small sphere with a
 * Thing in its way. The tests change the scene, step the host so that the physics can catch up,
 * and then read ObjectsInArea or the plus and minus signs their event handlers wrote.
 */
using static Gloomrun.Tests.Engine.PhysicsTests;

namespace Gloomrun.Tests.Common;

public class SensorTests
{
    [Fact]
    public void An_area_reports_each_collider_and_lets_go_of_those_that_are_switched_off()
    {
        using var host = new HeadlessHost();
        var area = Sensor(new Area());
        var heard = "";
        area.ObjectEntered += _ => heard += "+";
        area.ObjectLeft += _ => heard += "-";
        var thing = ThingAt(Vector3.UnitZ);
        var limb = new SceneObject { new SphereCollider(0.2f), new Limb() }.Spawn(thing.SceneObject);
        host.Step(3);
        // Two colliders have entered, the thing's own and the limb's, but the thing is listed
        // once.
        Assert.Equal([thing], area.ObjectsInArea);

        limb.Active = false;
        host.Step(3);
        // One collider leaving takes the thing off the list, though its own collider is still
        // inside.
        Assert.Empty(area.ObjectsInArea);
        limb.Active = true;
        host.Step(3);
        thing.SceneObject.Position = Vector3.UnitZ * 9;
        host.Step(3);

        // Two enter, the limb goes and comes back, then both leave: the events count colliders,
        // not things.
        Assert.Equal("++-+--", heard);
    }

    [Theory]
    [InlineData(44, 4, true)]
    [InlineData(46, 4, false)]
    [InlineData(0, 6, false)]
    [InlineData(-30, 4, false)]
    public void Eyes_see_within_their_angle_and_range_but_not_through_walls(float degrees, float distance, bool isSeen)
    {
        using var host = new HeadlessHost();
        Put(Turn.Euler(0, -30, 0).Rotate(Vector3.UnitZ * 2), new SphereCollider(0.3f) { Layer = Layers.Walls });
        var eyes = Sensor(new Eyes { coneAngle = 45, range = 5, obstacleMask = Layers.All });
        // The thing hangs 20 units up and is still seen at distance 4, so height must not count
        // towards range or angle.
        var thing = ThingAt(Turn.Euler(0, degrees, 0).Rotate(Vector3.UnitZ * distance) + Vector3.UnitY * 20);
        host.Step(3);
        Assert.Equal(isSeen, eyes.ObjectsInArea.Contains(thing));

        var sight = new OverridableLineOfSightWrapper<Thing>(eyes);
        var heard = "";
        sight.ObjectEntered += _ => heard += "+";
        sight.ObjectLeft += _ => heard += "-";
        sight.AddGlobal(thing);
        thing.SceneObject.Position = -Vector3.UnitZ;
        host.Step(3);
        Assert.Equal([thing], sight.ObjectsInArea);
        sight.RemoveGlobal(thing);
        // A thing already in sight gives no plus when it is added globally. Moving it behind the
        // eyes gives no minus either, until RemoveGlobal lets go of it.
        Assert.Equal(isSeen ? "-" : "+-", heard);
    }

    [Theory]
    [InlineData("the thing grows")]
    [InlineData("its parent moves")]
    [InlineData("its parent shrinks")]
    [InlineData("the area grows")]
    [InlineData("the area moves")]
    public void An_area_hears_a_thing_come_and_go_however_their_shapes_change(string change)
    {
        using var host = new HeadlessHost();
        var area = Sensor(new Area());
        var holder = new SceneObject().Spawn();
        var body = new SphereCollider(0.2f);
        var thing = new SceneObject { LocalPosition = Vector3.UnitZ * 3 }.With(body).Spawn(holder).Add(new Thing());
        var areaShape = area.SceneObject.Get<SphereCollider>();
        // The thing's near edge is at 3 - 0.2 = 2.8, outside the radius of 2. Each change closes
        // that gap: a radius of 1.5 brings the edge to 1.5, and an area of 2.9 reaches past 2.8.
        Action<bool> apply = change switch
        {
            "the thing grows" => inside => body.Radius = inside ? 1.5f : 0.2f,
            "its parent moves" => inside => holder.LocalPosition = Vector3.UnitZ * (inside ? -2 : 0),
            "its parent shrinks" => inside => holder.LocalScale = Vector3.One * (inside ? 0.5f : 1),
            "the area grows" => inside => areaShape.Radius = inside ? 2.9f : 2,
            _ => inside => area.SceneObject.Position = Vector3.UnitZ * (inside ? 1 : 0),
        };
        var seen = "";
        // Going in a second time shows that leaving has not ended the watch.
        foreach (var inside in new[] { true, false, true })
        {
            apply(inside);
            host.Step(3);
            seen += area.ObjectsInArea.Contains(thing) ? "in " : "out ";
        }

        Assert.Equal("in out in ", seen);
    }

    private static T Sensor<T>(T sensor) where T : Component => Put(default, new SphereCollider(2) { IsTrigger = true }).SceneObject.Add(sensor);

    private static Thing ThingAt(Vector3 position) => Put(position, new SphereCollider(0.2f)).SceneObject.Add(new Thing());

    private sealed class Thing : Component;

    private sealed class Limb : ProxyFor<Thing>;

    private sealed class Area : ObjectCheckArea<Thing>;

    private sealed class Eyes : LineOfSightCheck<Thing>;
}
