/*
 * Drags change only the angle; OnUpdate measures speed from it during a drag, lets that speed
 * decay after release, and applies the angle on top of the rotation the model had at creation.
 */
namespace Gloomrun.Content;

/// <summary>Turns a model as the pointer drags across it. Let go, it spins out and comes round to face the player again.</summary>
internal sealed class Turntable : UiComponent, IDraggable
{
    private const float DegreesPerUnit = 0.5f;
    private const float SecondsBeforeReturning = 2;

    private Quaternion rest;
    private float angle;
    private float angleLastFrame;
    private float speed;
    /// <summary>
    /// Null while a drag is under way, otherwise when it ended.
    /// </summary>
    private float? letGoAt = 0;

    public Turntable() => RaycastTarget = true;

    public required SceneObject Model { get; init; }

    public void OnDragged(Pointer pointer) => (angle, letGoAt) = (angle - pointer.Delta.X * DegreesPerUnit, null);

    public void OnDragEnded(Pointer pointer) => letGoAt = Time.UnscaledNow;

    protected override void OnCreated() => rest = Model.LocalRotation;

    protected override void OnDisabled() => (letGoAt, speed) = (0, 0);

    protected override void OnUpdate()
    {
        var dt = Time.UnscaledDelta;
        if (letGoAt is null)
        {
            // A frame of zero length would divide by zero.
            if (dt > 0) speed = float.Lerp(speed, (angle - angleLastFrame) / dt, 0.4f);
        }
        else
        {
            speed *= MathF.Exp(-4 * dt);
            // Kept within 180 either way, so that the return takes the shorter way round: 350
            // becomes -10.
            angle = MathF.IEEERemainder(angle + speed * dt, 360);
            if (Time.UnscaledNow - letGoAt > SecondsBeforeReturning) angle *= MathF.Exp(-3 * dt);
        }
        if (angle != angleLastFrame) Model.LocalRotation = Turn.Euler(0, angle, 0) * rest;
        angleLastFrame = angle;
    }
}
