namespace Korvath.Ui.Hud;

/// <summary>
/// Moves a panel of the screen sideways, off its place, while the hero's figure would lie under it and the window is
/// wide enough to hold it beside him; it goes back when he is clear. So a hint at the foot of a wide window never
/// hides the hero that it tells the player to move.
/// </summary>
public sealed class AsideOfHero : Component
{
    // In canvas units.
    private const float Gap = 24;

    private Widget _widget = null!;
    private Vector2 _home;

    protected override void OnCreate() => (_widget, _home) = (Node.Get<Widget>(), Node.Get<Widget>().Offset);

    protected override void OnAfterFrame()
    {
        // Looked up afresh, as the panel outlives the stage that the hero stands in; it is seldom shown.
        if (
            World.Find<Player>() is not { } hero
            || Camera.Main is not { } camera
            || ClearOfHero.FigureOnScreen(camera, hero.Node.Position) is not { } figure
        )
            return;
        var (seen, unit) = (_widget.ScreenRect, Canvas.PixelsPerUnit);
        if (seen.IsEmpty)
            return;
        var homeShift = new Vector2((_widget.Offset.X - _home.X) * unit, 0);
        var home = new Rect(seen.Min - homeShift, seen.Max - homeShift);
        _widget.Offset = _home + new Vector2(Shift(home, figure, Gap * unit, Host.Width) / unit, 0);
    }

    /// <summary>
    /// How far, in pixels, to move a panel at <paramref name="home"/> so that it clears the figure: none when it is
    /// clear already or when neither side has room for it, else the shorter way that keeps it inside the window.
    /// </summary>
    internal static float Shift(Rect home, Rect figure, float gap, float windowWidth)
    {
        if (home.Overlap(figure.Grown(gap)).IsEmpty)
            return 0;
        var left = figure.Min.X - gap - home.Max.X;
        var right = figure.Max.X + gap - home.Min.X;
        var (fitsLeft, fitsRight) = (home.Min.X + left >= gap, home.Max.X + right <= windowWidth - gap);
        return (fitsLeft, fitsRight) switch
        {
            (true, true) => -left < right ? left : right,
            (true, false) => left,
            (false, true) => right,
            _ => 0,
        };
    }
}
