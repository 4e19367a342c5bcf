namespace Gloomrun.Engine;

/// <summary>Moves its object as a round body that slides along whatever is solid and stands on the floor.</summary>
public sealed class SlidingBody(float radius) : Component
{
    // A body wedged between two solids needs a few pushes to settle.
    private const int MostPushes = 4;

    // How near a solid must be to count as touched, and how squarely it must face the move to count as in the way.
    private const float Touching = 0.01f, Facing = 0.1f;

    public float Radius { get; } = radius;
    public Layers CollidesWith { get; init; } = Layers.Scenery | Layers.Default;
    public bool DetectCollisions { get; set; } = true;
    public bool IsGrounded => SceneObject.Position.Y <= 0;

    /// <summary>
    /// Turns the body past a corner or a small round solid that it meets with part of its width clear, and round a
    /// solid whose other side a wall shuts, at the pace it was given, where a plain slide would stop it or creep. One
    /// pressing a key direction expects that; a body that follows an exact path does not need it.
    /// </summary>
    public bool TurnsPastCorners { get; init; }

    public void Move(Vector3 displacement)
    {
        var start = SceneObject.Position;
        var place = start.XZ();

        // Short steps, so that a long frame cannot carry the body through a thin wall.
        var steps = 1 + (int)(displacement.XZ().Length() / (Radius / 2));
        var step = displacement.XZ() / steps;
        for (var i = 0; i < steps; i++)
        {
            if (!DetectCollisions)
            {
                place += step;
                continue;
            }
            var slid = PushedClear(place + step);
            place = TurnsPastCorners ? TurnedPast(place, step, slid) : slid;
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
                if (!Meets(solid, place)) continue;
                var overlap = Radius - solid.Placed.DistanceTo(place);
                if (overlap > depth) (depth, outward) = (overlap, solid.Placed.OutwardAt(place));
            }
            if (outward == default) break;
            place += outward * depth;
        }
        return place;
    }

    // Where the solids that block the step leave part of the body's width free, the body goes along their face
    // towards that side instead, as far as the step would have taken it. Across the whole width they stop it, but
    // for the cases told below.
    private Vector2 TurnedPast(Vector2 from, Vector2 step, Vector2 slid)
    {
        var length = step.Length();
        if (length == 0 || Vector2.DistanceSquared(slid, from + step) < 1e-8f) return slid;
        var ahead = step / length;
        var across = new Vector2(-ahead.Y, ahead.X); // to the left

        // The stretch across the way that the blocking solids cover, seen from the body's middle, and the face it leans on.
        var (low, high, nearest, face) = (float.PositiveInfinity, float.NegativeInfinity, float.PositiveInfinity, Vector2.Zero);
        foreach (var solid in PhysicsWorld.Current.Solids)
        {
            if (!Meets(solid, slid)) continue;
            var distance = solid.Placed.DistanceTo(slid);
            var outward = solid.Placed.OutwardAt(slid);
            if (distance > Radius + Touching || Vector2.Dot(outward, ahead) > -Facing) continue;
            var middle = Vector2.Dot(solid.Placed.Center - slid, across);
            var half = solid.Placed.HalfWidthAlong(across);
            (low, high) = (Math.Min(low, middle - half), Math.Max(high, middle + half));
            if (distance < nearest) (nearest, face) = (distance, outward);
        }
        if (face == default) return slid;

        // How far the body would have to step aside to pass on either side. With part of its width clear it meets a
        // corner. Past its whole width it meets a wall, and stops, but where the way on past the wall's end is open, as
        // through a doorway: a body that misses the end by less than a quarter of its width still counts as meeting the
        // corner; a body shut in by something less than a width off its other side, as in the pocket a prop leaves
        // beside a doorway's jamb, is let out past an end up to two widths away; and a body whose other side is shut,
        // as by the wall a prop stands against, is let out past an end less than three widths beyond its edge.
        var (leftward, rightward) = (high + Radius, Radius - low);
        var toLeft = leftward <= rightward;
        var (aside, otherAside) = toLeft ? (leftward, rightward) : (rightward, leftward);
        var (side, away) = toLeft ? (across, -across) : (-across, across);
        var along = new Vector2(-face.Y, face.X);
        if (Vector2.Dot(along, side) < 0) along = -along;
        if (Vector2.Dot(along, ahead) < -Facing) return slid;

        // It is a corner only if the body, once aside, could go on: not where the next piece of a wall begins, nor
        // where something beside the way, such as the wall a prop stands against, leaves no room.
        var opens = IsClear(slid + along * aside + ahead * (2 * Touching)) && IsClear(slid + side * aside + ahead * Radius);
        if (opens && (aside < 2 * Radius || GoesOn(slid + along * aside, ahead) && (aside < 2.5f * Radius
            || aside < 4 * Radius && !IsClear(slid - along * (2 * Radius))
            || otherAside < FarthestEnd && !IsClear(slid + away * otherAside))))
        {
            return Along(from, along, length, slid);
        }

        // The nearer side shut, the body goes across to the other, as a person would round a prop against a wall.
        var otherOpens = otherAside < FarthestEnd && IsClear(slid + away * otherAside + ahead * (2 * Touching));
        return !opens && otherOpens && GoesOn(slid + away * otherAside, ahead) ? Along(from, away, length, slid) : slid;
    }

    private float FarthestEnd => 7 * Radius;

    // Past a wall's end, the way on is open for a body's width.
    private bool GoesOn(Vector2 aside, Vector2 ahead) => IsClear(aside + ahead * (4 * Radius));

    private Vector2 Along(Vector2 from, Vector2 way, float length, Vector2 slid)
    {
        var turned = PushedClear(from + way * length);
        return Vector2.Dot(turned - from, way) > length / 2 ? turned : slid;
    }

    private bool IsClear(Vector2 place)
    {
        foreach (var solid in PhysicsWorld.Current.Solids)
        {
            if (Meets(solid, place) && solid.Placed.DistanceTo(place) < Radius - Touching / 2) return false;
        }
        return true;
    }

    private bool Meets(Collider solid, Vector2 place) =>
        (solid.Layer & CollidesWith) != 0 && solid.Placed.IsNear(place, new Vector2(Radius + Touching)) && !solid.SceneObject.IsAtOrBelow(SceneObject);
}
