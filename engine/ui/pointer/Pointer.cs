namespace Gloomrun.Engine;

/// <summary>The pointer during a press, in screen units.</summary>
/// <param name="Delta">How far it has moved since the previous report.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

// Each report goes to the nearest object, at or above the one that was hit, with an enabled component of the kind.

public interface IPressable
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Always follows a down: on release wherever the pointer is, and when the press is taken away.</summary>
    void OnPointerUp(Pointer pointer);
}

public interface ITappable
{
    /// <summary>Pressed and released on this object, with no drag between.</summary>
    void OnTapped(Pointer pointer);
}

public interface IDraggable
{
    /// <summary>Follows the smallest move, where others allow for a finger that slips.</summary>
    bool DragsAtOnce => false;

    void OnDragStarted(Pointer pointer) { }

    void OnDragged(Pointer pointer);

    void OnDragEnded(Pointer pointer) { }
}

public interface IHoverable
{
    void OnHoverChanged(bool hovered);
}

public interface IWheelable
{
    void OnWheel(float notches);
}
