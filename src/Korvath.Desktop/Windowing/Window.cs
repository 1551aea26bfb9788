using System.Drawing;
using Korvath.Engine.Graphics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Korvath.Desktop.Windowing;

/// <summary>
/// The native window, with an OpenGL 3.3 core context that is current on the thread that opened it. Its own frame
/// buffer has one sample a pixel: the renderer multisamples off screen.
/// </summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Korvath";

    private const int DepthBits = 24;

    private SDL_Window* _window;
    private SDL_GLContextState* _context;

    /// <summary>Where the window stood when it last left its own place for the whole screen.</summary>
    private Rectangle _windowed;

    /// <summary>
    /// Opens the window where it last stood, or at the size asked for, or at a 9:16 that fits the screen. It is never
    /// larger than the screen it opens on.
    /// </summary>
    /// <param name="hidden">For pictures of the exact size asked for, whatever the screen.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public Window(WindowSize? size = null, bool hidden = false, WindowPlace? last = null)
    {
        NativeHeap.KeepFreedMemory();
        try
        {
            StartVideo();
            var place = WindowPlace.Choose(size, last, hidden ? [] : UsableScreens());
            Create(place, hidden);
            Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        }
        catch (StartupException)
        {
            Dispose();
            throw;
        }
    }

    public GL Gl { get; }

    /// <summary>The size of the frame buffer. On a dense screen it is larger than the size on the desktop.</summary>
    public WindowSize PixelSize
    {
        get
        {
            int width = 0,
                height = 0;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Frame buffer pixels to one unit of the desktop.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Whether <see cref="Present"/> waits for the screen.</summary>
    public bool VerticalSync
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    /// <summary>Whether keys also type. While they do, an input method may take them for itself.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            field = value;
        }
    }

    /// <summary>Where the window stands now. In full screen, that is where it goes back to.</summary>
    /// <returns>Null while it is minimized, when the system may give it a place off every screen.</returns>
    public WindowPlace? Place
    {
        get
        {
            if ((SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
                return null;
            if (IsFullScreen)
                return new(_windowed, IsFullScreen: true);
            int x = 0,
                y = 0,
                width = 0,
                height = 0;
            SDL_GetWindowPosition(_window, &x, &y);
            SDL_GetWindowSize(_window, &width, &height);
            return new(new Rectangle(x, y, width, height));
        }
    }

    /// <summary>Whether the window fills its screen, with no frame.</summary>
    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set
        {
            if (value == IsFullScreen)
                return;
            if (value && Place is { } place)
                _windowed = place.Bounds;
            SDL_SetWindowFullscreen(_window, value);
        }
    }

    public static void OpenInBrowser(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public void SetIcon(Sprite icon)
    {
        fixed (byte* pixels = icon.Paint())
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Tells the player something in a box of its own over the window, and waits for him to close it.</summary>
    /// <returns>Whether the box could be shown.</returns>
    public bool ShowWarning(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, text, _window);

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (_window is not null)
            SDL_DestroyWindow(_window);
        _context = null;
        _window = null;
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // Left to itself SDL falls back to a driver with no screen, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    /// <summary>The parts of each screen that a window may take, the main screen first.</summary>
    private static List<Rectangle> UsableScreens()
    {
        var screens = new List<Rectangle>();
        var main = SDL_GetPrimaryDisplay();
        using var displays = SDL_GetDisplays();
        if (displays is null)
            return screens;
        for (var i = 0; i < displays.Count; i++)
        {
            SDL_Rect bounds;
            if (SDL_GetDisplayUsableBounds(displays[i], &bounds) && bounds.w > 0 && bounds.h > 0)
                screens.Insert(displays[i] == main ? 0 : screens.Count, new(bounds.x, bounds.y, bounds.w, bounds.h));
        }
        return screens;
    }

    private void Create(WindowPlace place, bool hidden)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);

        // A hidden window is for pictures of an exact size, whatever the density of the screen.
        var flags = hidden
            ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
            : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_WINDOW_CREATE_TITLE_STRING, Title);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_X_NUMBER, place.Bounds.X);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_Y_NUMBER, place.Bounds.Y);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_WIDTH_NUMBER, place.Bounds.Width);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_HEIGHT_NUMBER, place.Bounds.Height);
        SDL_SetNumberProperty(
            properties,
            SDL_PROP_WINDOW_CREATE_FLAGS_NUMBER,
            (long)(flags | SDL_WindowFlags.SDL_WINDOW_OPENGL)
        );
        _window = SDL_CreateWindowWithProperties(properties);
        SDL_DestroyProperties(properties);
        _windowed = place.Bounds;
        if (_window is not null)
            _context = SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new StartupException($"The graphics driver does not offer OpenGL 3.3 ({SDL_GetError()}).");
        SDL_GL_SetSwapInterval(0);

        if (hidden)
            return;
        SDL_SetWindowMinimumSize(_window, WindowSize.ShortestSide, WindowSize.ShortestSide);
        SDL_SetWindowAspectRatio(_window, WindowSize.NarrowestAspect, WindowSize.WidestAspect);
        IsFullScreen = place.IsFullScreen;
    }
}
