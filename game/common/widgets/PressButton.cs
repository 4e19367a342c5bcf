/*
 * Adds press and release events to the button, so that other code can act for as long as it is
 * held.
 */
namespace Norvane.Common.UI;

/// <summary>A button for actions that repeat while it is held.</summary>
public sealed class PressButton : Button
{
    public event Action? pointerDownEvent;
    public event Action? pointerUpEvent;

    public bool isPressed => IsPressed;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        // The base call decides whether the press counts, so it must run first.
        if (IsPressed) pointerDownEvent?.Invoke();
    }

    public override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        pointerUpEvent?.Invoke();
    }
}
