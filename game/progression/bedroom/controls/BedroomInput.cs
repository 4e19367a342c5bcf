namespace Norvane.Duskhollow.Bedroom;

/// <param name="direction">1 for a drag down the screen, which pulls the room above into view; -1 for a drag up.</param>
public delegate void SwipeCallback(int direction);

public sealed class BedroomInput : Component
{
    public float threshold = 150;

    private readonly InputAction Touch = new(InputControl.Press);
    private readonly InputAction Location = new(InputControl.PressPosition);
    private Vector2 start;
    private bool isTouchValid;

    public event SwipeCallback? OnSwipe;

    protected override void OnStart()
    {
        Touch.Started += () => (start, isTouchValid) = (Location.Value, Location.IsHeld);
        Touch.Canceled += OnTouchEnded;

        // In this order, so that the place is up to date when a touch is reported.
        Location.Enable();
        Touch.Enable();
    }

    protected override void OnFocusChanged(bool focused) => isTouchValid &= focused;

    protected override void OnDestroyed()
    {
        Location.Disable();
        Touch.Disable();
    }

    private void OnTouchEnded()
    {
        var rise = Location.Value.Y - start.Y;
        if (isTouchValid && Math.Abs(rise) > threshold) OnSwipe?.Invoke(Math.Sign(-rise));
    }
}
