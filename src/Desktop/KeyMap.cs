/*
 * Translates SDL key codes into the game's keys for EventPump, which ignores a press that comes
 * back null.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Tovik.Desktop;

internal static class KeyMap
{
    /// <summary>
    /// Letters and digits go by offset, so SDLK_C gives Key.A + 2; Key must keep each of these runs
    /// unbroken and in order.
    /// </summary>
    public static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
            >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
            SDLK_SPACE => Key.Space,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_ESCAPE => Key.Escape,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_TAB => Key.Tab,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            _ => null,
        };
}
