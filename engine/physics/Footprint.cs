namespace Gloomrun.Engine;

/// <summary>A shape seen from above: a turned rectangle, or a circle.</summary>
public readonly record struct Footprint
{
    private Footprint(Vector2 center, Vector2 halfSize, Vector2 axis, float radius)
    {
        (Center, HalfSize, Axis, Radius) = (center, halfSize, axis, radius);
        Reach = Vector2.Abs(axis) * halfSize.X + Vector2.Abs(Side) * halfSize.Y + new Vector2(radius);
    }

    public Vector2 Center { get; }

    /// <summary>Half the size of the upright rectangle that holds the shape.</summary>
    public Vector2 Reach { get; }

    private Vector2 HalfSize { get; }
    private Vector2 Axis { get; }
    private float Radius { get; }
    private Vector2 Side => new(-Axis.Y, Axis.X);
    public bool IsRound => HalfSize == default;

    public static Footprint Circle(Vector2 center, float radius) => new(center, default, Vector2.UnitX, radius);

    public static Footprint Box(Rect rect) => Box(rect.Center, rect.Size, Vector2.UnitX);

    /// <param name="axis">The unit vector along the box's width.</param>
    public static Footprint Box(Vector2 center, Vector2 size, Vector2 axis) => new(center, size / 2, axis, 0);

    /// <summary>From the edge to the point; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var beyond = Vector2.Abs(ToLocal(point - Center)) - HalfSize;
        return Vector2.Max(beyond, default).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - Radius;
    }

    /// <summary>The direction in which the point leaves the shape behind soonest.</summary>
    public Vector2 OutwardAt(Vector2 point)
    {
        var local = ToLocal(point - Center);
        var beyond = Vector2.Abs(local) - HalfSize;
        var outward = Vector2.Max(beyond, default).Normalized();
        if (outward == default) outward = beyond.X >= beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        return Axis * MathF.CopySign(outward.X, local.X) + Side * MathF.CopySign(outward.Y, local.Y);
    }

    /// <summary>
    /// The outward of the side that a point moving ahead leans on: of a circle, the way out; of a box, of the faces
    /// that face the move, the one the point stands farthest out from, so that a corner counts as the end of a face.
    /// </summary>
    public Vector2 FaceAt(Vector2 point, Vector2 ahead, float facing)
    {
        if (IsRound) return OutwardAt(point);
        var local = ToLocal(point - Center);
        var beyond = Vector2.Abs(local) - HalfSize;
        var (across, along) = (Axis * MathF.Sign(local.X), Side * MathF.Sign(local.Y));
        var (acrossFaces, alongFaces) = (Vector2.Dot(across, ahead) < -facing, Vector2.Dot(along, ahead) < -facing);
        if (acrossFaces != alongFaces) return acrossFaces ? across : along;
        return beyond.X >= beyond.Y ? across : along;
    }

    /// <summary>Half the shape's width measured along a unit direction.</summary>
    public float HalfWidthAlong(Vector2 direction) =>
        IsRound ? Radius : Math.Abs(Vector2.Dot(Axis, direction)) * HalfSize.X + Math.Abs(Vector2.Dot(Side, direction)) * HalfSize.Y;

    public bool IsNear(Vector2 center, Vector2 reach) =>
        Math.Abs(center.X - Center.X) <= reach.X + Reach.X && Math.Abs(center.Y - Center.Y) <= reach.Y + Reach.Y;

    public bool Overlaps(in Footprint other)
    {
        if (!IsNear(other.Center, other.Reach)) return false;
        if (other.IsRound) return DistanceTo(other.Center) <= other.Radius;
        if (IsRound) return other.DistanceTo(Center) <= Radius;
        return !HasGapTo(other) && !other.HasGapTo(this);
    }

    /// <summary>How far a ray runs before it enters the shape; infinite when it misses or starts inside.</summary>
    public float Cast(Vector2 origin, Vector2 direction)
    {
        var (from, along) = (ToLocal(origin - Center), ToLocal(direction));
        float enter, leave;
        if (IsRound)
        {
            var closest = -Vector2.Dot(from, along);
            var halfChordSquared = Radius * Radius - (from + along * closest).LengthSquared();
            if (halfChordSquared < 0) return float.PositiveInfinity;
            (enter, leave) = (closest - MathF.Sqrt(halfChordSquared), float.PositiveInfinity);
        }
        else
        {
            var (low, high) = ((-HalfSize - from) / along, (HalfSize - from) / along);
            var (near, far) = (Vector2.Min(low, high), Vector2.Max(low, high));
            (enter, leave) = (Math.Max(near.X, near.Y), Math.Min(far.X, far.Y));
        }
        return enter >= 0 && enter <= leave ? enter : float.PositiveInfinity;
    }

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Axis), Vector2.Dot(offset, Side));

    private bool HasGapTo(in Footprint box)
    {
        var extent = Vector2.Abs(ToLocal(box.Axis)) * box.HalfSize.X + Vector2.Abs(ToLocal(box.Side)) * box.HalfSize.Y;
        var gap = Vector2.Abs(ToLocal(box.Center - Center)) - HalfSize - extent;
        return gap.X > 0 || gap.Y > 0;
    }
}
