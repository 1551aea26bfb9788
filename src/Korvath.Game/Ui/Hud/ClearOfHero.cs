namespace Korvath.Ui.Hud;

/// <summary>
/// Fades a label that hangs in the air while the hero's figure lies under it on the screen, so that he is never lost
/// behind a camp's count or a sign.
/// </summary>
public sealed class ClearOfHero : Component
{
    private const float SeeThrough = 0.2f;
    private const float FadeSeconds = 0.15f;

    // The hero's figure about his feet, in world units, with a little room round it.
    private const float FigureHeight = 2.6f;
    private const float HalfWidth = 0.7f;

    private FadeGroup _fade = null!;
    private Widget _widget = null!;
    private Player? _hero;
    private bool _isFaded;
    private Tween _tween;

    protected override void OnCreate() => (_fade, _widget) = (Node.Get<FadeGroup>(), Node.Get<Widget>());

    protected override void OnAfterFrame()
    {
        if (!_hero.Exists())
            _hero = World.Find<Player>();
        var isOverHero = _hero.Exists() && Camera.Main is { } camera && Covers(camera, _hero.Node.Position);
        if (isOverHero == _isFaded)
            return;
        _isFaded = isOverHero;
        _tween.Stop();
        _tween = _fade.FadeTo(isOverHero ? SeeThrough : 1, FadeSeconds);
    }

    private bool Covers(Camera camera, Vector3 feet)
    {
        var label = _widget.ScreenRect;
        return !label.IsEmpty && FigureOnScreen(camera, feet) is { } figure && !label.Overlap(figure).IsEmpty;
    }

    /// <summary>The pixels round the hero's figure, or none when he is not in front of the camera.</summary>
    internal static Rect? FigureOnScreen(Camera camera, Vector3 feet)
    {
        var (side, up) = (camera.Node.Right * HalfWidth, Vector3.UnitY * FigureHeight);
        var figure = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector3>)[feet - side, feet + side, feet - side + up, feet + side + up])
        {
            var seen = camera.ToScreen(corner);
            if (seen.Z <= 0)
                return null;
            figure = new Rect(Vector2.Min(figure.Min, seen.AsVector2()), Vector2.Max(figure.Max, seen.AsVector2()));
        }
        return figure;
    }
}
