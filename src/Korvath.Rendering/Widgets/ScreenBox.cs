using Korvath.Engine.Widgets;

namespace Korvath.Rendering.Widgets;

/// <summary>The pixels that something drawn covers, and whether any of it lay behind the camera.</summary>
internal readonly record struct ScreenBox(Rect Pixels, bool IsPartlyBehind)
{
    public static readonly ScreenBox Nothing = new(new Rect(Rect.Everything.Max, Rect.Everything.Min), false);

    /// <summary>Covers no pixel: nothing was drawn, or it was squashed flat.</summary>
    public bool IsEmpty => Pixels.IsEmpty;

    public ScreenBox With(Vector2 pixel, bool isInFront) =>
        new(new Rect(Vector2.Min(Pixels.Min, pixel), Vector2.Max(Pixels.Max, pixel)), IsPartlyBehind || !isInFront);

    public ScreenBox With(ScreenBox other) =>
        other.IsEmpty
            ? this
            : new(
                new Rect(Vector2.Min(Pixels.Min, other.Pixels.Min), Vector2.Max(Pixels.Max, other.Pixels.Max)),
                IsPartlyBehind || other.IsPartlyBehind
            );
}
