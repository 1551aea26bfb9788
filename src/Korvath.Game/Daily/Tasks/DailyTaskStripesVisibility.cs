/*
 * Fades the two end strips of a scrolled list by how much content is hidden past each end,
 * recomputed every frame from the scroll offset.
 */
namespace Korvath.Daily.Tasks;

/// <summary>Shades each end of the task list while more of it lies beyond.</summary>
public sealed class DailyTaskStripesVisibility : Component
{
    private const float SAFE_ZONE = 4;
    private const float TRANSITION_ZONE = 10;

    public required Image _topStrip;
    public required Image _bottomStrip;
    public required Widget _content;
    public required Widget _scrollContent;

    private float _scrollContentHeight;

    public void CalculateStripes()
    {
        var scrolled = _scrollContent.Offset.Y;
        _topStrip.Color = Shade(scrolled);
        _bottomStrip.Color = Shade(_scrollContentHeight - _content.Size.Y - scrolled);
    }

    protected override void OnActivate()
    {
        // The content's height is read once per activation; CalculateStripes relies on it.
        _scrollContentHeight = _scrollContent.Size.Y;
        CalculateStripes();
    }

    protected override void OnFrame() => CalculateStripes();

    /// <summary>
    /// Up to 4 units beyond stay clear, 9 give half alpha, and 14 or more give full alpha.
    /// </summary>
    private static Color Shade(float beyond) =>
        Color.White.WithAlpha(Math.Clamp(beyond - SAFE_ZONE, 0, TRANSITION_ZONE) / TRANSITION_ZONE);
}
