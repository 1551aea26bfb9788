using Korvath.Engine.Controls;

namespace Korvath.Engine;

/// <summary>What the game and the window, or whatever stands in for it, know of each other.</summary>
public static class Host
{
    /// <summary>The size of the picture in pixels.</summary>
    public static int Width { get; private set; }
    public static int Height { get; private set; }
    public static Vector2 Size => new(Width, Height);

    public static bool HasFocus { get; private set; }
    public static string Version { get; private set; } = "";
    public static bool IsDebugBuild { get; private set; }
    public static string EngineVersion => typeof(Host).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The size of the managed heap, garbage included.</summary>
    public static long AllocatedBytes => GC.GetTotalMemory(forceFullCollection: false);

    /// <summary>Lets go of the meshes and textures that nothing has drawn lately.</summary>
    public static Action? ReleaseUnusedAssets { get; set; }

    /// <summary>The pixels at the two ends of the screen that a notch or a system bar hides.</summary>
    public static (int Top, int Bottom) UnsafeMargins { get; set; }

    /// <summary>The generation of the device's system. A desktop counts as the newest.</summary>
    public static int SystemLevel { get; set; }

    /// <summary>Opens the addresses that <see cref="OpenLink"/> lets through.</summary>
    public static Action<Uri>? Browser { get; set; }

    /// <summary>The frames a second that the game asks for.</summary>
    public static int WantedFps { get; set; }

    public static bool VerticalSync { get; set; }

    /// <summary>Whether a second finger may work buttons while the first is down.</summary>
    public static bool HearsSecondFinger { get; set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Ends the application after this frame, with no loss of focus first.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>Hands a web address to the player's browser. Anything but http and https is ignored.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Browser?.Invoke(link);
    }

    /// <summary>Tells the running components at once. Call it between frames.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Steps.Focus.Perform();
    }

    internal static void Reset(WorldOptions options)
    {
        Resize(options.Width, options.Height);
        (Version, IsDebugBuild) = (options.Version, options.IsDebugBuild);
        (HasFocus, WantedFps, VerticalSync, IsQuitRequested) = (true, 60, false, false);
        HearsSecondFinger = false;
        (UnsafeMargins, SystemLevel, Browser, ReleaseUnusedAssets) = (default, int.MaxValue, null, null);
    }
}
