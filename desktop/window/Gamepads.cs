/*
 * Keeps the list of opened gamepads and one tilt that they share, so the latest motion on an axis
 * counts, whichever pad sent it. Handle fills both from SDL's events; Stick and Rumble read them.
 */
using SDL;
using static SDL.SDL3;

namespace Gloomrun.Desktop;

/// <summary>Every gamepad that is plugged in steers, and every one rumbles.</summary>
internal sealed unsafe class Gamepads
{
    private const float DeadZone = 0.2f;

    private readonly List<SDL_JoystickID> open = [];
    private Vector2 tilt;

    /// <summary>
    /// Strength is measured from the edge of the dead zone: a tilt of 0.575 lies halfway between
    /// 0.2 and 0.95, so it gives half.
    /// </summary>
    public Vector2 Stick => tilt.Normalized() * Maths.InverseLerp(DeadZone, 0.95f, tilt.Length());

    /// <summary>Those already plugged in are then reported like any other.</summary>
    public static void StartLooking() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                if (SDL_OpenGamepad(happening.gdevice.which) is not null) open.Add(happening.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                if (open.Remove(happening.gdevice.which)) SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                // A pad that is gone cannot report its stick coming back to the middle.
                LetGo();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                var value = happening.gaxis.value / (float)short.MaxValue;
                if (happening.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX) tilt.X = value;
                // SDL counts down as positive, while the W key counts up as positive.
                if (happening.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY) tilt.Y = -value;
                break;
        }
    }

    public void LetGo() => tilt = default;

    public void Rumble(int milliseconds)
    {
        foreach (var id in open) SDL_RumbleGamepad(SDL_GetGamepadFromID(id), 0x6000, 0x9000, (uint)milliseconds);
    }
}
