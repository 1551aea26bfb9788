using Korvath.Engine.Controls;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Korvath.Desktop.Windowing;

/// <summary>
/// Hands a window's events to the running world. The first finger arrives as the mouse. The window counts as focused until it
/// hears otherwise, since with no window manager it may never hear anything.
/// </summary>
internal sealed unsafe class WindowEvents(Window window)
{
    private int _fingersDown;

    public bool IsCloseRequested { get; private set; }

    /// <summary>Takes all that has happened, and tells whether the window's picture has been spoilt.</summary>
    /// <param name="patience">How long to sleep if nothing has.</param>
    public bool Take(TimeSpan patience = default)
    {
        var isSpoilt = false;
        SDL_Event next;
        for (bool any = SDL_WaitEventTimeout(&next, (int)patience.TotalMilliseconds); any; any = SDL_PollEvent(&next))
        {
            isSpoilt |= next.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED;
            if (IsFullScreenSwitch(next))
            {
                if (next.Type == SDL_EVENT_KEY_DOWN && !next.key.repeat)
                    window.IsFullScreen = !window.IsFullScreen;
                continue;
            }
            HandleWindow(next);
            if (Host.HasFocus)
                HandleInput(next);
        }
        return isSpoilt;
    }

    /// <summary>F11 or Alt+Enter, as in most programs on the desktop. Their keys go no further.</summary>
    private static bool IsFullScreenSwitch(in SDL_Event happened) =>
        happened.Type is SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP
        && (
            happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11
            || happened.key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
                && (happened.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0
        );

    private void HandleWindow(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                Host.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_KEY_DOWN:
                Host.SetFocus(true);
                break;
            case SDL_EVENT_FINGER_DOWN:
                _fingersDown++;
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                _fingersDown = Math.Max(_fingersDown - 1, 0);
                break;
        }
    }

    private void HandleInput(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.Move(ToPicture(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(ToPicture(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(ToPicture(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_FINGER_DOWN when _fingersDown > 1:
                Input.TapAside(ToPicture(happened.tfinger));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when happened.key.scancode.ToKey() is not Key.None and var key:
                Input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when happened.key.scancode.ToKey() is not Key.None and var key:
                Input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText());
                break;
        }
    }

    /// <summary>A finger's place comes as shares of the window.</summary>
    private Vector2 ToPicture(in SDL_TouchFingerEvent finger)
    {
        var size = window.PixelSize;
        return new Letterbox(size).ToPicture(new Vector2(finger.x * size.Width, finger.y * size.Height));
    }

    private Vector2 ToPicture(float x, float y) =>
        new Letterbox(window.PixelSize).ToPicture(new Vector2(x, y) * window.PixelDensity);
}
