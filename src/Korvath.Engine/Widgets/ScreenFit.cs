namespace Korvath.Engine.Widgets;

/// <summary>
/// Shrinks its widget about the middle of the screen, never grows it, so that the window inside it stays whole on the
/// screen canvas: a window made for a tall screen keeps all of itself in a wide one, which has less height.
/// </summary>
public sealed class ScreenFit : Component
{
    /// <summary>How far pictures reach above the top of the window, in canvas units.</summary>
    public float Rise { get; init; }

    /// <summary>How far they reach below its bottom.</summary>
    public float Drop { get; init; }

    /// <summary>The strip along the bottom of the screen that the window must stay above.</summary>
    public float Floor { get; init; }

    /// <summary>Sets the scale for the screen as it is now. Laying out does it, hidden windows included.</summary>
    internal void Fit()
    {
        if (Node.Children.Count == 0 || Node.Children[0].Find<Widget>() is not { } window)
            return;

        // The window may stand off the middle, and shrinks toward it.
        var (size, offset) = (window.Size, window.Offset);
        var above = offset.Y + size.Y / 2 + Rise;
        var below = size.Y / 2 + Drop - offset.Y;
        var halfWidth = size.X / 2 + Math.Abs(offset.X);
        var room = Canvas.ScreenSize / 2;
        var share = Math.Min(room.X / Math.Max(1, halfWidth), room.Y / Math.Max(1, above));
        share = Math.Min(share, (room.Y - Floor) / Math.Max(1, below));
        Node.Scale = new Vector3(Math.Clamp(share, 0, 1));
    }
}
