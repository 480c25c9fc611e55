/*
 * Takes the SDL events that the host's poll does not handle itself and hands the engine's Input
 * none, one or two events for each. Positions pass through the window's ToCanvas, which allows for
 * pixel density. Buttons and keys pass through lookups whose null fails the case's guard, so the
 * event is dropped. Nothing is kept between calls.
 */
namespace Sanzhao.Desktop;

/// <summary>Turns SDL's pointer and keyboard events into the engine's. SDL reports a touch as the pointer.</summary>
static class InputDevices
{
    public static void Post(SDL_Event happened, Window window)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(new InputEvent.Move(window.ToCanvas(happened.motion.x, happened.motion.y)));
                break;
            // The move goes first, so that the press lands where this event happened and not where
            // the last motion left the pointer.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when ButtonOf(happened.button.Button) is { } button:
                Input.Post(new InputEvent.Move(window.ToCanvas(happened.button.x, happened.button.y)));
                Input.Post(new InputEvent.Press(button, happened.button.down));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new InputEvent.Wheel(happened.wheel.y));
                break;
            // Repeats of a held key are dropped, so a hot key acts once per press; a held
            // Backspace keeps arriving.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key && (!happened.key.repeat || key == Key.Backspace):
                Input.Post(new InputEvent.KeyDown(key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                Input.Post(new InputEvent.Typed(text));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Post(new InputEvent.Cancel());
                break;
        }
    }

    static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    /// <summary>
    /// Letters map by their offset: SDLK_D lies 3 past SDLK_A and gives Key.A + 3, so Key must keep
    /// its letters together in alphabetical order.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN => Key.Return,
        SDL_Keycode.SDLK_KP_ENTER => Key.KeypadEnter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ => null,
    };
}
