/*
 * Opens a connection of its own to an X display, builds one client message that names
 * WM_DELETE_WINDOW under WM_PROTOCOLS, and sends it to the window through libX11. The program is
 * only asked, so how and when it closes is up to it. The connection serves a single call and is
 * closed even when sending throws. The window id must be written in decimal, since it goes through
 * nint.Parse.
 */
using System.Runtime.InteropServices;

namespace Korvath.Desktop.Tests.Fixtures;

/// <summary>
/// What a window manager sends when the user clicks a window's close box. Xvfb runs none, so the test sends it itself.
/// </summary>
internal static class CloseRequest
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int WordsOf32Bits = 32;

    public static void Send(string display, string window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"The display {display} cannot be opened.");
        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = nint.Parse(window),
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = WordsOf32Bits,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            // With no propagation and an empty mask, the event goes to the client that created the
            // window. Zero means that Xlib could not encode the event, not that the program
            // refused.
            if (XSendEvent(connection, message.Window, false, 0, ref message) == 0)
                throw new InvalidOperationException($"The request to close {window} could not be sent.");
            _ = XFlush(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(
        nint display,
        nint window,
        bool propagate,
        nint mask,
        ref ClientMessageEvent e
    );

    [DllImport(Library)]
    private static extern int XFlush(nint display);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>Laid out as the library's, and as long as any of its events.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct ClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
        /// <summary>
        /// Xlib keeps 32-bit message data in C longs, hence nint here.
        /// </summary>
        public nint Protocol;
        public nint Time;
    }
}
