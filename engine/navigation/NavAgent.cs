namespace Gloomrun.Engine;

/// <summary>Walks its object across the <see cref="WalkableArea"/>, facing the way it goes and stepping round other agents.</summary>
public sealed class NavAgent : Component
{
    private const float SearchRange = 4;
    private const float CornerRange = 0.35f;
    private const float PersonalSpace = 1.6f;

    private readonly List<Vector3> corners = new(16);
    private Vector3? destination;
    private int nextCorner;

    public float Speed { get; set; } = 4;
    public float Acceleration { get; init; } = 40;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; init; } = 720;

    public Vector3 Velocity { get; set; }

    /// <summary>A point off the area stands for the nearest one on it.</summary>
    public void SetDestination(Vector3 point)
    {
        if (point == destination) return;
        destination = point;
        Plan();
    }

    public void Warp(Vector3 point)
    {
        SceneObject.Position = WalkableArea.Current.Nearest(point, SearchRange) ?? point;
        Plan();
    }

    protected override void OnEnabled() => LiveList<NavAgent>.Current.Add(this);

    protected override void OnDisabled()
    {
        LiveList<NavAgent>.Current.Remove(this);
        (destination, Velocity) = (null, default);
        corners.Clear();
    }

    protected internal override void OnUpdate()
    {
        var dt = Time.Delta;
        if (dt <= 0 || (corners.Count == 0 && Velocity == default)) return;
        var area = WalkableArea.Current;
        var position = SceneObject.Position with { Y = 0 };

        Velocity = Maths.MoveTowards(Velocity, WantedVelocity(area, position), Acceleration * dt);
        var moved = area.Slide(position, Velocity * dt);
        // Something else may have set it down off the area, as on top of a piece of furniture.
        if (moved == position && area.Nearest(position, SearchRange) is { } edge) moved = Maths.MoveTowards(position, edge, Speed * dt);
        SceneObject.Position = moved;
        Face(dt);
    }

    private void Plan()
    {
        if (destination is { } point) WalkableArea.Current.FindPath(SceneObject.Position, point, corners, SearchRange);
        nextCorner = 1;
    }

    private Vector3 WantedVelocity(WalkableArea area, Vector3 position)
    {
        if (corners.Count == 0) return default;
        if (!area.IsPassable(position, corners[nextCorner])) Plan();
        if (corners.Count == 0) return default;
        while (nextCorner < corners.Count - 1 && IsDoneWithCorner(area, position)) nextCorner++;

        var ahead = corners[nextCorner] - position;
        var remaining = nextCorner == corners.Count - 1 ? ahead.Length() : float.PositiveInfinity;
        if (remaining < 0.05f)
        {
            corners.Clear();
            return Velocity = default;
        }

        // Giving way fades out near the goal, so two agents bound for one spot both arrive.
        var heading = ahead.Normalized();
        heading = (heading + Sidestep(position, heading) * Maths.InverseLerp(0.5f, PersonalSpace, remaining)).Normalized();
        return heading * Math.Min(Speed, Math.Min(MathF.Sqrt(Acceleration * remaining), remaining / Time.Delta));
    }

    private bool IsDoneWithCorner(WalkableArea area, Vector3 position) =>
        area.IsClear(position, corners[nextCorner + 1])
        || (Vector3.Distance(position, corners[nextCorner]) < CornerRange && area.IsPassable(position, corners[nextCorner + 1]));

    // Only ever sideways: an agent that never brakes for another cannot be jammed in a doorway.
    private Vector3 Sidestep(Vector3 position, Vector3 heading)
    {
        var right = new Vector3(heading.Z, 0, -heading.X);
        var push = 0f;
        foreach (var other in LiveList<NavAgent>.Current)
        {
            if (other != this) push += PushFrom(other.SceneObject);
        }
        return right * Math.Clamp(push * 2, -1, 1);

        float PushFrom(SceneObject other)
        {
            var offset = other.Position - position;
            var closeness = 1 - offset.Length() / PersonalSpace;
            if (closeness <= 0 || Vector3.Dot(offset, heading) < -0.4f) return 0;
            return Vector3.Dot(offset, right) > 0.01f ? -closeness : closeness;
        }
    }

    private void Face(float dt)
    {
        if (Velocity.LengthSquared() < 0.25f) return;
        var angle = Maths.Angle(SceneObject.Forward, Velocity);
        if (angle > 0.1f) SceneObject.Rotation = Quaternion.Slerp(SceneObject.Rotation, Turn.Facing(Velocity), Math.Min(1, TurnSpeed * dt / angle));
    }
}
