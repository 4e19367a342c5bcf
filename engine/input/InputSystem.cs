using System.Runtime.InteropServices;

namespace Gloomrun.Engine;

public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The press was taken away, as when the game pauses. It never counts as a click.</summary>
    Cancel,
    Wheel,
}

/// <param name="Position">In screen units.</param>
/// <param name="Wheel">Notches; positive is away from the user.</param>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position, float Wheel = 0);

/// <summary>
/// The host feeds input in between frames and the game reads it during the next one. Pointer input is a queue of
/// events, so a press and release within one frame is still a click.
/// </summary>
public sealed class InputSystem
{
    private List<PointerEvent> queued = [];
    private List<PointerEvent> thisFrame = [];
    private bool backQueued;

    /// <summary>The keys' or gamepad's direction, set by the host.</summary>
    public Vector2 HardwareStick { get; set; }

    /// <summary>Set by the stick on screen.</summary>
    public Vector2 OnScreenStick { get; set; }

    /// <summary>Keeps the stick and the back key from the game, while something else has the screen.</summary>
    public bool KeysSwallowed { get; set; }

    public Vector2 Move => KeysSwallowed ? default : OnScreenStick != default ? OnScreenStick : HardwareStick;
    public bool BackPressedThisFrame { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    public bool PointerIsDown { get; private set; }
    public ReadOnlySpan<PointerEvent> PointerEvents => CollectionsMarshal.AsSpan(thisFrame);

    public static InputSystem Current => Run.Current.Input;

    /// <summary>Where the current press began.</summary>
    internal Vector2 PressPosition { get; private set; }

    public void Send(PointerEvent pointerEvent) => queued.Add(pointerEvent);

    public void PressBack() => backQueued = true;

    /// <summary>Lets go of whatever is held, without clicking anything.</summary>
    public void ReleaseAll()
    {
        HardwareStick = default;
        Send(new PointerEvent(PointerPhase.Cancel, PointerPosition));
    }

    internal void BeginFrame()
    {
        (thisFrame, queued) = (queued, thisFrame);
        queued.Clear();
        (BackPressedThisFrame, backQueued) = (backQueued && !KeysSwallowed, false);

        foreach (var (phase, position, _) in thisFrame)
        {
            PointerPosition = position;
            if (phase == PointerPhase.Down) (PointerIsDown, PressPosition) = (true, position);
            if (phase is PointerPhase.Up or PointerPhase.Cancel) PointerIsDown = false;
            PollActions();
        }
        PollActions();
    }

    private void PollActions()
    {
        foreach (var action in LiveList<InputAction>.Current) action.Poll(this);
    }
}
