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

    protected override void OnActivate() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        if (Node.Children.Count == 0 || Node.Children[0].Find<Widget>() is not { } window)
            return;

        // The window may stand off the middle, and shrinks toward it.
        var (size, offset) = (window.Size, window.Offset);
        var halfHeight = Math.Max(offset.Y + size.Y / 2 + Rise, size.Y / 2 + Drop - offset.Y);
        var halfWidth = size.X / 2 + Math.Abs(offset.X);
        var room = Canvas.ScreenSize / 2 / new Vector2(Math.Max(1, halfWidth), Math.Max(1, halfHeight));
        Node.Scale = new Vector3(Math.Min(1, Math.Min(room.X, room.Y)));
    }
}
