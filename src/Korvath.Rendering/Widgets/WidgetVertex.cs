namespace Korvath.Rendering.Widgets;

/// <summary>One corner of a quad, laid out as the widget shader reads it.</summary>
/// <param name="MaskMargins">How far it lies inside each of its mask's four edges.</param>
/// <param name="Style">The level at which a glyph's distance field is cut (zero for a picture), and the saturation.</param>
internal readonly record struct WidgetVertex(
    Vector3 Position,
    Vector2 Uv,
    Color Color,
    Vector4 MaskMargins,
    Vector2 Style
)
{
    /// <summary>The floats in each field, in order.</summary>
    public static ReadOnlySpan<int> AttributeSizes => [3, 2, 4, 4, 2];
}
