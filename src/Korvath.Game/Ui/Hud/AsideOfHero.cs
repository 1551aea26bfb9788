namespace Korvath.Ui.Hud;

/// <summary>
/// Moves a hint of the screen sideways, off its place, while the hero's figure or a pad would lie under it and the
/// window has room for it beside them; it goes back when they are clear. So a hint at the foot of the window never
/// hides the hero that it tells the player to move, nor the pad that he is to walk to.
/// </summary>
public sealed class AsideOfHero : Component
{
    // In canvas units.
    private const float Gap = 16;

    private Widget _widget = null!;
    private Vector2 _home;

    protected override void OnCreate() => (_widget, _home) = (Node.Get<Widget>(), Node.Get<Widget>().Offset);

    protected override void OnAfterFrame()
    {
        // Looked up afresh, as the hint outlives the stage that the hero stands in; it is seldom shown.
        if (Camera.Main is not { } camera)
            return;
        var (seen, unit) = (_widget.ScreenRect, Canvas.PixelsPerUnit);
        if (seen.IsEmpty)
            return;
        var homeShift = new Vector2((_widget.Offset.X - _home.X) * unit, 0);
        var home = new Rect(seen.Min - homeShift, seen.Max - homeShift);
        var shift = Shift(home, HintRoom.Obstacles(camera), Gap * unit, Host.Width);
        _widget.Offset = _home + new Vector2(shift / unit, 0);
    }

    /// <summary>
    /// How far, in pixels, to move a hint at <paramref name="home"/> so that it clears every obstacle, the first of
    /// which is the hero's figure when he is in sight: the shortest way that stays inside the window; when there is
    /// none, the shortest that clears the first alone; else none.
    /// </summary>
    internal static float Shift(Rect home, IReadOnlyList<Rect> obstacles, float gap, float windowWidth)
    {
        if (Clears(0, obstacles) || obstacles.Count == 0)
            return 0;
        float? best = null;
        foreach (var obstacle in obstacles)
        {
            foreach (var shift in (ReadOnlySpan<float>)[Left(obstacle), Right(obstacle)])
            {
                if (
                    Fits(shift)
                    && Clears(shift, obstacles)
                    && (best is null || MathF.Abs(shift) < MathF.Abs(best.Value))
                )
                    best = shift;
            }
        }
        if (best is { } clear)
            return clear;
        var first = obstacles[0];
        if (home.Overlap(first.Grown(gap)).IsEmpty)
            return 0;
        return (Fits(Left(first)), Fits(Right(first))) switch
        {
            (true, true) => -Left(first) < Right(first) ? Left(first) : Right(first),
            (true, false) => Left(first),
            (false, true) => Right(first),
            _ => 0,
        };

        float Left(Rect obstacle) => obstacle.Min.X - gap - home.Max.X;
        float Right(Rect obstacle) => obstacle.Max.X + gap - home.Min.X;
        bool Fits(float shift) => home.Min.X + shift >= gap && home.Max.X + shift <= windowWidth - gap;
        bool Clears(float shift, IReadOnlyList<Rect> all)
        {
            var moved = new Rect(home.Min + new Vector2(shift, 0), home.Max + new Vector2(shift, 0));
            foreach (var obstacle in all)
            {
                if (!moved.Overlap(obstacle.Grown(gap - 0.01f)).IsEmpty)
                    return false;
            }
            return true;
        }
    }
}
