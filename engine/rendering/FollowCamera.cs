namespace Gloomrun.Engine;

/// <summary>Keeps a target in the middle of the view, a little ahead of where it is going. Its own rotation sets the angle.</summary>
public sealed class FollowCamera : Component
{
    // Anything faster is a jump to another place, not a run to look ahead of.
    private const float FastestRun = 20;

    private SceneObject? followed;
    private Vector3 lastPlace, lead, leadVelocity, focus, focusVelocity;

    public SceneObject? Target { get; set; }
    public Vector3 TargetOffset { get; set; }
    public float CameraDistance { get; set; } = 20;

    /// <summary>Aims at where the target will be in this many seconds.</summary>
    public float LookAheadTime { get; set; }

    /// <summary>Seconds that the look-ahead takes to swing round.</summary>
    public float LookAheadSmoothing { get; set; } = 0.5f;

    /// <summary>Seconds that the camera trails behind.</summary>
    public float Damping { get; set; } = 0.12f;

    /// <summary>The part of the floor, in x and z, that the middle of the view stays within.</summary>
    public Rect? Bounds { get; set; }

    private Vector3 Confined(Vector3 point) => Bounds?.Clamp(point.XZ()).OnFloor() ?? point;

    protected internal override void OnLateUpdate()
    {
        if (!Target.Exists()) return;
        var place = Target.Position with { Y = 0 };
        if (followed is null) focus = Confined(place);
        if (followed != Target) (followed, lastPlace) = (Target, place);

        var velocity = Time.Delta > 0 ? (place - lastPlace) / Time.Delta : default;
        if (velocity.Length() > FastestRun) velocity = default;
        lastPlace = place;
        lead = Maths.SmoothDamp(lead, velocity * LookAheadTime, ref leadVelocity, LookAheadSmoothing);
        focus = Maths.SmoothDamp(focus, Confined(place + lead), ref focusVelocity, Damping);
        SceneObject.Position = focus + TargetOffset - SceneObject.Forward * CameraDistance;
    }
}
