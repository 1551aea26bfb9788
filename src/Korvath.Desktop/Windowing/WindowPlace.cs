using System.Drawing;
using System.Globalization;

namespace Korvath.Desktop.Windowing;

/// <summary>
/// Where a window stands on the desktop, in the desktop's units, and whether it fills its screen. When it does, the
/// rest is where it stood before, and goes back to.
/// </summary>
public readonly record struct WindowPlace(Rectangle Bounds, bool IsFullScreen = false)
{
    private const float ShareOfScreen = 0.9f;

    public WindowSize Size => new(Bounds.Width, Bounds.Height);

    /// <summary>Where a window opens on the screens of the day, whose usable areas are listed from the main one.</summary>
    /// <param name="asked">The size that the player asked for, which wins over the last one.</param>
    /// <param name="last">Where the window stood when it was last closed.</param>
    public static WindowPlace Choose(WindowSize? asked, WindowPlace? last, IReadOnlyList<Rectangle> screens)
    {
        if (screens.Count == 0)
            return new(new Rectangle(Point.Empty, (asked ?? WindowSize.PortraitOn(WindowSize.CommonScreen)).ToSize()));

        // A size asked for wins over the last one; a window left where there is no screen today opens on the main one.
        var home = last is { } was ? screens.FirstOrDefault(Holds(was.Bounds)) : Rectangle.Empty;
        var screen = asked is null && !home.IsEmpty ? home : screens[0];
        var size = FitOn(screen, asked ?? last?.Size ?? WindowSize.PortraitOn(new(screen.Width, screen.Height)));
        var bounds = asked is null && last is { } left ? new Rectangle(left.Bounds.Location, size.ToSize()) : default;
        var isFullScreen = asked is null && last is { IsFullScreen: true };
        return new(screen.Contains(bounds) && !bounds.IsEmpty ? bounds : Centre(screen, size), isFullScreen);
    }

    /// <summary>Reads what <see cref="ToString"/> wrote, and gives null for anything else.</summary>
    public static WindowPlace? Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (words is not [var x, var y, var size, var mode] || !WindowSize.TryParse(size, out var shape))
            return null;
        if (!int.TryParse(x, NumberStyles.AllowLeadingSign, null, out var left))
            return null;
        if (!int.TryParse(y, NumberStyles.AllowLeadingSign, null, out var top) || !shape.IsAllowed)
            return null;
        return mode switch
        {
            "window" => new(new Rectangle(left, top, shape.Width, shape.Height)),
            "full-screen" => new(new Rectangle(left, top, shape.Width, shape.Height), IsFullScreen: true),
            _ => null,
        };
    }

    public override string ToString() =>
        FormattableString.Invariant($"{Bounds.X} {Bounds.Y} {Size} {(IsFullScreen ? "full-screen" : "window")}");

    /// <summary>The screen that holds the window's middle is the one it stood on.</summary>
    private static Func<Rectangle, bool> Holds(Rectangle window) =>
        screen => screen.Contains(window.X + window.Width / 2, window.Y + window.Height / 2);

    /// <summary>A size that is too large for the screen shrinks, in the same shape, to leave room for a frame.</summary>
    private static WindowSize FitOn(Rectangle screen, WindowSize size)
    {
        if (size.Width <= screen.Width && size.Height <= screen.Height)
            return size;
        var scale = ShareOfScreen * Math.Min((float)screen.Width / size.Width, (float)screen.Height / size.Height);
        return new((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
    }

    private static Rectangle Centre(Rectangle screen, WindowSize size) =>
        new(
            screen.X + (screen.Width - size.Width) / 2,
            screen.Y + (screen.Height - size.Height) / 2,
            size.Width,
            size.Height
        );
}
