using SDL;
using static SDL.SDL3;

namespace Korvath.Desktop.Windowing;

/// <summary>A message in a box of its own, for a player who started the game from a file manager and sees no terminal.</summary>
public static unsafe class MessageBox
{
    /// <summary>Shows the message and waits until the player closes the box. Needs no window of the game's own.</summary>
    /// <returns>False where there is no display to show it on.</returns>
    public static bool Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
