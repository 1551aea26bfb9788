/*
 * Translates SDL scancodes, which stand for positions on the keyboard, into the engine's keys for
 * WindowEvents, which passes on no key that comes out as Key.None.
 */
using Korvath.Engine.Controls;
using SDL;
using static SDL.SDL_Scancode;

namespace Korvath.Desktop.Windowing;

/// <summary>Names keys by their place, so that WASD lies under the left hand on every layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The ranges map by offset, so Key must keep its letters, Digit1 to Digit9 and F1 to F12
    /// consecutive and in SDL's order: SDL_SCANCODE_C lies 2 past A and gives Key.A + 2. Zero needs
    /// its own arm because SDL places it after 9.
    /// </summary>
    public static Key ToKey(this SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
            >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_LCTRL => Key.LeftCtrl,
            SDL_SCANCODE_RCTRL => Key.RightCtrl,
            _ => Key.None,
        };
}
