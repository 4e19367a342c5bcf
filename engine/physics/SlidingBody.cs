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
    /// Turns the body, pressed square or aslant, past a corner that it meets with part of its width clear, round a round
    /// solid met off its middle and round an obstacle whose other side a wall shuts, at the pace it was given, where a
    /// plain slide would stop it or creep, and keeps going round the way it turned while the same solid stops it. One
    /// pressing a key direction expects that; a body that follows an exact path does not need it.
    /// </summary>
    public bool TurnsPastCorners { get; init; }

    public void Move(Vector3 displacement)
    {
        var start = SceneObject.Position;
        var place = start.XZ();

        // A body put somewhere else has nothing to go round.
        if (place != leftAt) rounding = null;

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
        leftAt = place;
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

    // Distances in radii. Within a body's width of the line the body meets a corner, and goes round it. Past that it
    // meets a wall, and stops, except where the way on past the wall's end is plainly the way to go: an end a little
    // farther off, where the way past it opens; one where the body is shut in behind, as in the pocket between an
    // obstacle and a wall's end; and across to the far end, where the near side is shut, as by the wall an obstacle
    // stands against.
    private const float CornerReach = 2, OpenEndReach = 2.5f, ShutBehindReach = 4, FarthestReach = 7;

    // How far past a wall's end the way on must be open.
    private const float WayOn = 4;

    // Nearer square to a face than this, a press is met head-on; else aslant, and the body slides along the face.
    private const float Square = 0.92f;

    // The way out of a box nearer its face than this is off the face itself, not its corner.
    private const float Flat = 0.999f;

    // Keys held nearer than this to those the body began to go round a solid for count as the same keys.
    private const float Same = 0.999f;

    // The solid the body is going round, which way round (+1 with its outward turned left), for which keys, and how
    // far the body has since gone without touching anything; and where the last move left it.
    private Collider? rounding;
    private float roundSense, freeFor;
    private Vector2 roundFor, leftAt;

    // Where solids stop a step, the body goes along them past the end that it can go round, as far as the step would
    // have taken it; where no end is within reach, it slides or stops as the solids let it.
    private Vector2 TurnedPast(Vector2 from, Vector2 step, Vector2 slid)
    {
        var length = step.Length();
        if (length == 0) return slid;
        var ahead = step / length;
        if (Vector2.Dot(ahead, roundFor) < Same) rounding = null;
        if (Vector2.DistanceSquared(slid, from + step) < 1e-8f)
        {
            // Free for farther than a brush past a corner takes, it is round.
            if ((freeFor += length) > Radius) rounding = null;
            return slid;
        }
        freeFor = 0;
        return WayRound(slid, ahead) is { } way && Went(from, way, length) is { } turned ? turned : slid;
    }

    // Where a step along a way takes the body, if it gets on.
    private Vector2? Went(Vector2 from, Vector2 way, float length)
    {
        var went = PushedClear(from + way * length);
        return Vector2.Dot(went - from, way) > length / 2 ? went : null;
    }

    private Vector2? WayRound(Vector2 slid, Vector2 ahead)
    {
        if (NearestFace(slid, ahead) is not var (solid, outward, face, isRound)) return null;

        // Once turned to go round a solid, the body keeps going round it the same way while that solid stops it and the
        // keys stay, so that it cannot turn back and forth where the two ways weigh nearly the same, as at a wall's end.
        if (solid == rounding) return Left(outward) * roundSense;

        // Pressed aslant at a flat face, the body turns as if pressed square to it, and keeps to the side its slide goes.
        var way = !isRound && Vector2.Dot(-face, ahead) < Square
            ? AslantWay(slid, -face, outward, face, slidesLeft: Vector2.Dot(ahead, Left(-face)) > 0)
            : HeadOnWay(slid, ahead, outward, isRound ? Vector2.Dot(solid.Placed.Center - slid, ahead) : null);
        (rounding, roundSense, roundFor) = way is { } turned ? (solid, MathF.Sign(Vector2.Dot(turned, Left(outward))), ahead) : (null, 0, default);
        return way;
    }

    // Of the nearest solid that faces the way the body goes, the way out of it at the body, and the face it leans on.
    private (Collider Solid, Vector2 Outward, Vector2 Face, bool IsRound)? NearestFace(Vector2 place, Vector2 ahead)
    {
        var (nearest, found) = (float.PositiveInfinity, ((Collider, Vector2, Vector2, bool)?)null);
        foreach (var solid in PhysicsWorld.Current.Solids)
        {
            if (!Blocks(solid, place, ahead)) continue;
            var distance = solid.Placed.DistanceTo(place);
            if (distance < nearest) (nearest, found) = (distance, (solid, solid.Placed.OutwardAt(place), solid.Placed.FaceAt(place, ahead, Facing), solid.Placed.IsRound));
        }
        return found;
    }

    // Met head-on, the body goes round the nearer end that it can pass, within the reach its case allows; where the
    // nearer side is shut, across to the other.
    private Vector2? HeadOnWay(Vector2 slid, Vector2 ahead, Vector2 outward, float? roundMiddle)
    {
        var (leftward, rightward) = Asides(slid, ahead);
        var toLeft = leftward <= rightward;
        var (aside, otherAside) = toLeft ? (leftward, rightward) : (rightward, leftward);
        var (side, away) = toLeft ? (Left(ahead), -Left(ahead)) : (-Left(ahead), Left(ahead));
        var along = Along(outward, side);
        if (Vector2.Dot(along, ahead) < -Facing) return null;

        // A corner is gone round; a wall's end farther off only where the way on past it lies open and it is an open
        // end, or the body is shut in behind, or shut in beside. A round solid has no wall: met off its middle, it is
        // gone round on the nearer side, however wide, or on the only side open beside its middle, as where it stands
        // against a wall; a side is open only where it is open beside the middle.
        var opens = Opens(slid, ahead, along, side, aside) && (roundMiddle is not { } middle || IsClear(slid + ahead * middle + side * aside));
        var isCorner = aside < CornerReach * Radius;
        var isWallEnd = GoesOn(slid + side * aside, ahead) && (aside < OpenEndReach * Radius
            || (aside < ShutBehindReach * Radius && !IsClear(slid - along * (2 * Radius)))
            || (otherAside < FarthestReach * Radius && !IsClear(slid + away * otherAside)));
        var isOffMiddle = roundMiddle is { } across && GoesOn(slid + side * aside, ahead)
            && (otherAside - aside > 2 * Touching || !IsClear(slid + ahead * across + away * otherAside));
        if (opens && (isCorner || isWallEnd || isOffMiddle)) return along;

        var otherOpens = otherAside < FarthestReach * Radius && IsClear(slid + away * otherAside + ahead * (2 * Touching));
        return !opens && otherOpens && GoesOn(slid + away * otherAside, ahead) ? away : null;
    }

    // Pressed aslant, the body goes round the end its slide leads to where that end is near, at its pace, and slides on
    // along a long face or past the seam where another piece goes on; at a corner, which gives no slide when met along
    // its diagonal, it goes round at its pace too. Where its slide runs into something within the reach of a pocket,
    // such as a prop against the wall, it turns back round the other end, if that is near.
    private Vector2? AslantWay(Vector2 slid, Vector2 ahead, Vector2 outward, Vector2 face, bool slidesLeft)
    {
        var (leftward, rightward) = Asides(slid, ahead);
        var (aside, otherAside) = slidesLeft ? (leftward, rightward) : (rightward, leftward);
        var (side, away) = slidesLeft ? (Left(ahead), -Left(ahead)) : (-Left(ahead), Left(ahead));
        var along = Along(outward, side);
        if (Vector2.Dot(along, ahead) < -Facing) return null;
        if (aside < CornerReach * Radius && Opens(slid, ahead, along, side, aside)) return along;
        if (ClearAlong(slid, side, Math.Min(aside, ShutBehindReach * Radius))) return Vector2.Dot(outward, face) < Flat ? along : null;

        var back = Along(outward, away);
        return otherAside < CornerReach * Radius && Opens(slid, ahead, back, away, otherAside) ? back : null;
    }

    // How far the body would have to step aside to the left and to the right to pass the solids that stop it.
    private (float Leftward, float Rightward) Asides(Vector2 slid, Vector2 ahead)
    {
        var across = Left(ahead);
        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var solid in PhysicsWorld.Current.Solids)
        {
            if (!Blocks(solid, slid, ahead)) continue;
            var middle = Vector2.Dot(solid.Placed.Center - slid, across);
            var half = solid.Placed.HalfWidthAlong(across);
            (low, high) = (Math.Min(low, middle - half), Math.Max(high, middle + half));
        }
        return (high + Radius, Radius - low);
    }

    // Touching the body and facing the way it goes.
    private bool Blocks(Collider solid, Vector2 place, Vector2 ahead) =>
        Meets(solid, place) && solid.Placed.DistanceTo(place) <= Radius + Touching && Vector2.Dot(solid.Placed.OutwardAt(place), ahead) <= -Facing;

    private static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    // Along a face towards a side.
    private static Vector2 Along(Vector2 face, Vector2 side)
    {
        var along = Left(face);
        return Vector2.Dot(along, side) < 0 ? -along : along;
    }

    // The body, once aside, could go on: not where the next piece of a wall begins, nor where something beside the
    // way leaves no room.
    private bool Opens(Vector2 slid, Vector2 ahead, Vector2 along, Vector2 side, float aside) =>
        IsClear(slid + along * aside + ahead * (2 * Touching)) && IsClear(slid + side * aside + ahead * Radius);

    // Past a wall's end, the way on is open for a body's width.
    private bool GoesOn(Vector2 aside, Vector2 ahead) => IsClear(aside + ahead * (WayOn * Radius));

    // The way along a face is clear at every radius up to the distance, so that nothing short of its end is missed.
    private bool ClearAlong(Vector2 from, Vector2 along, float distance)
    {
        for (var gone = Radius; gone < distance; gone += Radius)
        {
            if (!IsClear(from + along * gone)) return false;
        }
        return IsClear(from + along * distance);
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
