/*
 * Translates SDL's mouse buttons and keycodes with two pure lookups, which EventPump calls for
 * each press and release. EventPump ignores a result of None, so a key missing here does nothing
 * until it gets a case.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace OrbitSnap.Sdl;

/// <summary>SDL's keys and buttons as the engine's. Those that it does not know are <see cref="Key.None"/>.</summary>
internal static class KeyMap
{
    public static Key Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.Touch,
        SDLButton.SDL_BUTTON_RIGHT => Key.RightButton,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MiddleButton,
        _ => Key.None,
    };

    /// <summary>
    /// The ranges need the engine's letters, digits and function keys to be consecutive and in
    /// SDL's order: SDLK_C is 2 past SDLK_A, so it becomes Key.A + 2. Keypad Enter, minus and plus
    /// share the main keys' values, while keypad digits fall through to None.
    /// </summary>
    public static Key Of(SDL_Keycode key) => key switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(key - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.D0 + (int)(key - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(key - SDLK_F1),
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_INSERT => Key.Insert,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        SDLK_MINUS or SDLK_KP_MINUS => Key.Minus,
        SDLK_PLUS or SDLK_EQUALS or SDLK_KP_PLUS => Key.Plus,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        _ => Key.None,
    };
}
