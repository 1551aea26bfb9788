using System.Drawing;
using System.Globalization;

namespace Korvath.Desktop.Windowing;

/// <summary>A width and a height, and the shapes that the game is laid out for: 9:21 to 16:9.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const float NarrowestAspect = 9f / 21;
    public const float WidestAspect = 16f / 9;
    public const int ShortestSide = 180;
    public const int LongestSide = 8192;

    /// <summary>What a window is laid out for when the system tells nothing of its screens.</summary>
    public static readonly WindowSize CommonScreen = new(1920, 1080);

    private const float ShareOfScreen = 0.9f;

    /// <summary>Lets common screens such as 1366x768 pass for 16:9.</summary>
    private const float AspectTolerance = 1.005f;

    /// <summary>The nearest size within this one that has a shape the game is laid out for.</summary>
    public WindowSize WithinAspectLimits =>
        Width > Height * WidestAspect * AspectTolerance ? new((int)MathF.Round(Height * WidestAspect), Height)
        : Width * AspectTolerance < Height * NarrowestAspect ? new(Width, (int)MathF.Round(Width / NarrowestAspect))
        : this;

    public bool IsAllowed =>
        Math.Min(Width, Height) >= ShortestSide && Math.Max(Width, Height) <= LongestSide && this == WithinAspectLimits;

    /// <summary>An exact 9:16 that leaves room on a screen for the window's frame.</summary>
    public static WindowSize PortraitOn(WindowSize screen)
    {
        var unit = (int)(ShareOfScreen * Math.Min(screen.Width / 9f, screen.Height / 16f));
        unit = Math.Max(unit, ShortestSide / 9);
        return new(9 * unit, 16 * unit);
    }

    /// <summary>Reads a size written as "540x960".</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        if (
            text.Split('x', 'X') is not [var across, var down]
            || !int.TryParse(across, NumberStyles.None, null, out var width)
            || !int.TryParse(down, NumberStyles.None, null, out var height)
        )
            return false;
        size = new(width, height);
        return true;
    }

    public Size ToSize() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";
}
