namespace Gloomrun.Engine;

public readonly record struct RayHit(Collider Collider, float Distance);

public static class Physics
{
    /// <summary>The first solid collider along a level ray. Triggers, and colliders that the ray starts in, are passed.</summary>
    public static RayHit? Raycast(Vector3 origin, Vector3 direction, float length, Layers mask)
    {
        var (from, along) = (origin.XZ(), direction.XZ().Normalized());
        if (along == default) return null;
        var (middle, reach) = (from + along * (length / 2), Vector2.Abs(along) * (length / 2));

        RayHit? first = null;
        foreach (var solid in PhysicsWorld.Current.Solids)
        {
            if ((solid.Layer & mask) == 0 || !solid.Placed.IsNear(middle, reach)) continue;
            var distance = solid.Placed.Cast(from, along);
            if (distance <= length) (first, length) = (new RayHit(solid, distance), distance);
        }
        return first;
    }
}
