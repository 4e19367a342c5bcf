namespace Gloomrun.Engine;

public enum InputControl
{
    /// <summary>The stick on screen, the keys or a gamepad.</summary>
    Move,

    /// <summary>Held while the pointer is down.</summary>
    Press,

    /// <summary>The pointer's place in screen units while it is down.</summary>
    PressPosition,

    /// <summary>How far the pointer has moved since it went down, in screen widths.</summary>
    Drag,
    Back,
}

/// <summary>One control as notifications. Whoever enables an action disables it again.</summary>
public sealed class InputAction(InputControl control)
{
    /// <summary>The control left its rest.</summary>
    public event Action? Started;

    /// <summary>Right after <see cref="Started"/>, and whenever the value changes while held.</summary>
    public event Action? Performed;

    /// <summary>The control came to rest.</summary>
    public event Action? Canceled;

    public bool IsHeld { get; private set; }
    public Vector2 Value { get; private set; }

    /// <summary>When set, the pointer counts only in presses that begin on this UI object, or on one inside it.</summary>
    public SceneObject? PressedOn { get; init; }

    // Asked once per press, when it begins.
    private bool? pressBeganOn;

    public void Enable() => LiveList<InputAction>.Current.Add(this);

    public void Disable()
    {
        LiveList<InputAction>.Current.Remove(this);
        (IsHeld, Value, pressBeganOn) = (false, default, null);
    }

    internal void Poll(InputSystem input)
    {
        var (wasHeld, previous) = (IsHeld, Value);
        (IsHeld, Value) = control switch
        {
            InputControl.Move => (input.Move != default, input.Move),
            InputControl.Press => (input.PointerIsDown, default),
            InputControl.PressPosition => (input.PointerIsDown, input.PointerPosition),
            InputControl.Drag => (input.PointerIsDown, (input.PointerPosition - input.PressPosition) / Screen.Width),
            _ => (input.BackPressedThisFrame, default(Vector2)),
        };
        if (PressedOn is not null && control is not (InputControl.Move or InputControl.Back) && !BeganOn(PressedOn, input))
        {
            (IsHeld, Value) = (false, default);
        }
        if (IsHeld && !wasHeld) Log.Guard(Started);
        if (IsHeld && (!wasHeld || Value != previous)) Log.Guard(Performed);
        if (wasHeld && !IsHeld) Log.Guard(Canceled);
    }

    private bool BeganOn(SceneObject area, InputSystem input)
    {
        if (!input.PointerIsDown)
        {
            pressBeganOn = null;
            return false;
        }
        pressBeganOn ??= UiSystem.Current.HitTest(input.PressPosition)?.IsAtOrBelow(area) == true;
        return pressBeganOn.Value;
    }
}
