/*
 * Passes each event to the gamepads first, then turns mouse and key events into pointer events or
 * a press of back. Whatever the event, the stick is then set again from the keys in held, or from
 * the gamepads when those keys give no direction. LetGo empties both sources before it releases
 * the input.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Gloomrun.Desktop;

/// <summary>Turns the window's events into the game's input. SDL reports the first finger on a touch screen as the mouse.</summary>
internal sealed class Controls(GameWindow window, Gamepads gamepads)
{
    private readonly HashSet<SDL_Scancode> held = [];

    public void Handle(in SDL_Event happening, InputSystem input)
    {
        gamepads.Handle(happening);
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Send(new PointerEvent(PointerPhase.Move, window.ToScreen(happening.motion.x, happening.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var phase = happening.button.down ? PointerPhase.Down : PointerPhase.Up;
                input.Send(new PointerEvent(phase, window.ToScreen(happening.button.x, happening.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = happening.wheel;
                input.Send(new PointerEvent(PointerPhase.Wheel, window.ToScreen(wheel.mouse_x, wheel.mouse_y), wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                // Add answers false for a key that is already held, so the repeats SDL sends while
                // Escape stays down do not press back again.
                if (held.Add(happening.key.scancode) && happening.key.key == SDL_Keycode.SDLK_ESCAPE) input.PressBack();
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                held.Remove(happening.key.scancode);
                break;
        }

        // Opposite keys cancel out. D with the up arrow gives (1, 1), which is normalized to about
        // (0.71, 0.71), so a diagonal is no stronger than a straight push.
        var keys = new Vector2(
            Either(SDL_SCANCODE_D, SDL_SCANCODE_RIGHT) - Either(SDL_SCANCODE_A, SDL_SCANCODE_LEFT),
            Either(SDL_SCANCODE_W, SDL_SCANCODE_UP) - Either(SDL_SCANCODE_S, SDL_SCANCODE_DOWN));
        input.HardwareStick = keys != default ? keys.Normalized() : gamepads.Stick;
    }

    public void LetGo(InputSystem input)
    {
        held.Clear();
        gamepads.LetGo();
        input.ReleaseAll();
    }

    private int Either(SDL_Scancode one, SDL_Scancode other) => held.Contains(one) || held.Contains(other) ? 1 : 0;
}
