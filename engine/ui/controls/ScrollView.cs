namespace Gloomrun.Engine;

/// <summary>Shows part of a longer rectangle, which the player drags, flings or wheels. It starts at the top, or the left.</summary>
public sealed class ScrollView : Clip, IPressable, IDraggable, IWheelable
{
    private const float WheelSpeed = 900;
    private const float Friction = 5;
    private const float Springiness = 14;
    private const float OverpullResistance = 0.35f;

    private bool dragging;
    private float speed;
    private float offsetLastFrame;

    public ScrollView() => RaycastTarget = true;

    /// <summary>A child, anchored and pivoted at its top edge, or its left one.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>How far it is scrolled from the start.</summary>
    public float Offset
    {
        get => Horizontal ? -Content.AnchorOffset.X : Content.AnchorOffset.Y;
        set => Content.AnchorOffset = Horizontal ? new Vector2(-value, 0) : new Vector2(0, value);
    }

    public float MaxOffset => Math.Max(0, Horizontal ? Content.Width - Rect.Width : Content.Height - Rect.Height);

    private bool Responds => CanvasGroup.AllowInteraction(SceneObject);
    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Jumps so that an object of the content is as near the middle as it can be.</summary>
    public void ScrollTo(SceneObject target)
    {
        UiSystem.Current.Layout();
        var fromMiddle = Rect.ScreenToLocal(target.Position.XY()) - Rect.Local.Center;
        (Offset, speed) = (Math.Clamp(Offset - Along(fromMiddle), 0, MaxOffset), 0);
    }

    void IPressable.OnPointerDown(Pointer pointer) => speed = 0;

    void IPressable.OnPointerUp(Pointer pointer) { }

    void IDraggable.OnDragStarted(Pointer pointer) => (dragging, speed) = (Responds, 0);

    void IDraggable.OnDragged(Pointer pointer)
    {
        if (dragging) Offset += Along(pointer.Delta) * (Overshoot == 0 ? 1 : OverpullResistance);
    }

    void IDraggable.OnDragEnded(Pointer pointer) => dragging = false;

    void IWheelable.OnWheel(float notches)
    {
        if (Responds) speed -= notches * WheelSpeed;
    }

    protected override void OnDisabled() => (dragging, speed) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        var dt = Time.UnscaledDelta;
        if (dragging && dt > 0) speed = float.Lerp(speed, (Offset - offsetLastFrame) / dt, Math.Min(1, 20 * dt));
        else if (speed != 0 || Overshoot != 0) Coast(dt);
        offsetLastFrame = Offset;
    }

    private void Coast(float dt)
    {
        Offset += speed * dt;
        speed *= MathF.Exp(-dt * (Overshoot == 0 ? Friction : 2 * Springiness));
        if (Math.Abs(speed) < 5) speed = 0;
        Offset -= Math.Abs(Overshoot) < 0.5f ? Overshoot : Overshoot * (1 - MathF.Exp(-dt * Springiness));
    }

    private float Along(Vector2 move) => Horizontal ? -move.X : move.Y;
}
