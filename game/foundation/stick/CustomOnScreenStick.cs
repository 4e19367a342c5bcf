/*
 * Turns a finger's movement into a direction for the input system. A press moves the whole stick
 * under the finger, each drag limits the pull from the centre to the reach and sends it scaled,
 * and the release sends zero. Centre, knob and finger are all compared in the parent's local
 * space, which OnStart must have found before the first press.
 */
namespace Norvane.Basics.UI;

/// <summary>A stick that appears under the finger. Its base and knob are placed in the space of its parent.</summary>
public sealed class CustomOnScreenStick : UiComponent, IPressable, IDraggable
{
    private const float CenterSmoothTime = 0.1f;

    public float m_MovementRange = 50;
    public Mode mode;
    public bool m_autoResetPosition;
    public bool m_clampCenterToParentRect;
    public UiRect? center;

    /// <summary>Left out, the stick's own object is the knob.</summary>
    public UiRect? knob;

    public UiRect? directionIndicator;
    public Vector3 startingIndicatorDirection = Vector3.UnitY;
    public Action? m_onPointerDown;
    public Action? m_onPointerUp;
    public float m_WidthSquareScale = 0.5f;

    /// <summary>The part of the reach that already gives full output.</summary>
    public float m_movementRangeCap = 1;

    public RangeMode rangeMode;
    public InputControl m_ControlPath = InputControl.Move;

    private Vector2 m_StartPos;
    private UiRect parentRect = null!;
    private Vector2 m_stickCenterPos;
    /// <summary>
    /// True while a press that began outside the parent's rectangle has not yet brought the centre
    /// inside; DragCenterTo does not clamp until then.
    /// </summary>
    private bool m_isOutside;
    private Vector2 moveDampVel;

    /// <summary>Whether the centre stays where the press began, or is dragged along to keep the finger within reach.</summary>
    public enum Mode { Fixed, Moving }

    public enum RangeMode { Circle, Square }

    public float movementRange { get => m_MovementRange; set => m_MovementRange = value; }
    public InputControl controlPathInternal { get => m_ControlPath; set => m_ControlPath = value; }

    bool IDraggable.DragsAtOnce => true;

    /// <summary>
    /// Only the width is scaled: a range of 50 with a scale of 0.5 gives 25 across and 50 up.
    /// </summary>
    private Vector2 Reach => new(m_MovementRange * (rangeMode == RangeMode.Square ? m_WidthSquareScale : 1), m_MovementRange);

    public void OnPointerDown(Pointer pointer)
    {
        MoveWholeStick(parentRect.ScreenToLocal(pointer.Position));
        m_isOutside = !parentRect.Local.Contains(m_stickCenterPos);
        m_onPointerDown?.Invoke();
    }

    public void OnDragged(Pointer pointer)
    {
        var point = parentRect.ScreenToLocal(pointer.Position);
        var pull = rangeMode switch
        {
            RangeMode.Circle => (point - m_stickCenterPos).ClampLength(m_MovementRange),
            RangeMode.Square => Vector2.Clamp(point - m_stickCenterPos, -Reach, Reach),
            _ => throw new NotImplementedException(),
        };
        // The centre takes up what the limit cut off: a finger 80 to the right with a circular
        // reach of 50 drags it by 30. Within reach the difference is zero and it stays.
        if (mode == Mode.Moving) DragCenterTo(point - pull);

        // With a reach of 50 and a cap of 0.8, a pull of 40 already gives 1.
        var output = pull / (Reach * m_movementRangeCap);
        // Dividing both axes by the larger one keeps the direction: (1.25, 0.5) becomes (1, 0.4).
        // Values below 1 pass unchanged.
        output /= Math.Max(1, Math.Max(Math.Abs(output.X), Math.Abs(output.Y)));
        directionIndicator?.SceneObject.LocalRotation = Turn.FromTo(startingIndicatorDirection, new Vector3(output, 0));
        Place(knob ?? Rect, m_stickCenterPos + pull);
        if (Device.IsDebug) Log.Info($"Input: {output} ({pull})");
        Send(output);
    }

    /// <summary>
    /// OnDisabled calls this with a default pointer, so nothing here may depend on it.
    /// </summary>
    public void OnPointerUp(Pointer pointer)
    {
        if (m_autoResetPosition) MoveWholeStick(m_StartPos);
        Send(default);
        m_onPointerUp?.Invoke();
    }

    protected override void OnStart()
    {
        m_stickCenterPos = m_StartPos = SceneObject.LocalPosition.XY();
        parentRect = SceneObject.Parent!.GetAbove<UiRect>();
    }

    // Switched off under a finger, it must not leave the character running.
    protected override void OnDisabled() => OnPointerUp(default);

    protected override void OnUpdate()
    {
        if (center is null) return;
        // Only the drawn centre lags behind; the pull is measured from m_stickCenterPos.
        Place(center, Maths.SmoothDamp(center.SceneObject.LocalPosition.XY(), m_stickCenterPos, ref moveDampVel, CenterSmoothTime));
    }

    private static void Place(UiRect? part, Vector2 point) => part?.SceneObject.LocalPosition = new Vector3(point, 0);

    private void MoveWholeStick(Vector2 point)
    {
        (m_stickCenterPos, moveDampVel) = (point, default);
        Place(center, point);
        Place(knob ?? Rect, point);
    }

    private void DragCenterTo(Vector2 point)
    {
        m_stickCenterPos = point;
        if (!m_clampCenterToParentRect) return;
        if (m_isOutside) m_isOutside = !parentRect.Local.Contains(point);
        else m_stickCenterPos = parentRect.Local.Clamp(point);
    }

    private void Send(Vector2 value)
    {
        // Any other control path moves the stick on screen but sends nothing.
        if (m_ControlPath == InputControl.Move) InputSystem.Current.OnScreenStick = value;
    }
}
