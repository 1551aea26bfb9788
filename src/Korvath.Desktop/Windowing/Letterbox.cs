namespace Korvath.Desktop.Windowing;

/// <summary>
/// Where the picture lies in a window. It fills it, unless the desktop has forced the window into a shape that the game
/// is not laid out for, as maximising on a very wide screen does.
/// </summary>
internal readonly struct Letterbox(WindowSize window)
{
    public WindowSize Picture { get; } = window.WithinAspectLimits;

    public int Left => (window.Width - Picture.Width) / 2;

    public int Bottom => (window.Height - Picture.Height) / 2;

    /// <summary>From pixels below the window's top left to pixels above the picture's bottom left.</summary>
    public Vector2 ToPicture(Vector2 pixel) => new(pixel.X - Left, window.Height - pixel.Y - Bottom);
}
