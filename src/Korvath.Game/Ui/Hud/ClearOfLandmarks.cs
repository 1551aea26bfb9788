namespace Korvath.Ui.Hud;

/// <summary>
/// Lets a widget of the display grow faint while a place that the player is sent to, such as an open finish or the
/// target of a tutorial, lies under it on the screen, so that the interface never hides where he must go.
/// </summary>
public sealed class ClearOfLandmarks : Component
{
    /// <summary>Faint enough that what lies beneath shows through.</summary>
    private const float Faint = 0.2f;

    private const float FadeSeconds = 0.2f;

    private readonly List<Face> _faces = [];
    private FadeGroup _fade = null!;
    private bool _isFaint;
    private Tween _tween;

    protected override void OnCreate() => _fade = Node.Get<FadeGroup>();

    protected override void OnAfterFrame()
    {
        var isOver = Camera.Main is { } camera && IsOverLandmark(camera);
        if (isOver == _isFaint)
            return;
        _isFaint = isOver;
        _tween.Stop();
        _tween = _fade.FadeTo(isOver ? Faint : 1, FadeSeconds);
    }

    private bool IsOverLandmark(Camera camera)
    {
        if (Landmark.All.Count == 0)
            return false;
        _faces.Clear();
        _faces.AddRange(Node.AllBelow<Face>());
        foreach (var landmark in Landmark.All)
        {
            if (landmark.OnScreen(camera) is not { } place)
                continue;
            foreach (var face in _faces)
            {
                if (!face.Widget.ScreenRect.Overlap(place).IsEmpty)
                    return true;
            }
        }
        return false;
    }
}
