namespace Gloomrun.Engine;

/// <summary>Moves its object as a round body that slides along whatever is solid and stands on the floor.</summary>
public sealed class SlidingBody(float radius) : Component
{
    // A body wedged between two solids needs a few pushes to settle.
    private const int MostPushes = 4;

    public float Radius { get; } = radius;
    public Layers CollidesWith { get; init; } = Layers.Scenery | Layers.Default;
    public bool DetectCollisions { get; set; } = true;
    public bool IsGrounded => SceneObject.Position.Y <= 0;

    public void Move(Vector3 displacement)
    {
        var start = SceneObject.Position;
        var place = start.XZ();

        // Short steps, so that a long frame cannot carry the body through a thin wall.
        var steps = 1 + (int)(displacement.XZ().Length() / (Radius / 2));
        for (var i = 0; i < steps; i++)
        {
            var next = place + displacement.XZ() / steps;
            place = DetectCollisions ? PushedClear(next) : next;
        }
        var end = new Vector3(place.X, Math.Max(0, start.Y + displacement.Y), place.Y);
        if (end != start) SceneObject.Position = end;
    }

    private Vector2 PushedClear(Vector2 place)
    {
        for (var push = 0; push < MostPushes; push++)
        {
            // The deepest overlap goes first, or the seam between two wall pieces would act as a corner.
            var (depth, outward) = (1e-4f, Vector2.Zero);
            foreach (var solid in PhysicsWorld.Current.Solids)
            {
                if ((solid.Layer & CollidesWith) == 0 || !solid.Placed.IsNear(place, new Vector2(Radius))) continue;
                var overlap = Radius - solid.Placed.DistanceTo(place);
                if (overlap > depth && !solid.SceneObject.IsAtOrBelow(SceneObject)) (depth, outward) = (overlap, solid.Placed.OutwardAt(place));
            }
            if (outward == default) break;
            place += outward * depth;
        }
        return place;
    }
}
