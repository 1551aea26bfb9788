namespace Korvath.Rendering.Text;

/// <summary>One character of the typeface. Lengths are in ems, y up from the pen on the baseline.</summary>
/// <param name="Field">Its distance field; a blank has none.</param>
/// <param name="Min">The bottom left corner of the field, margin included.</param>
/// <param name="Max">The top right corner.</param>
internal sealed record Glyph(
    ushort Id,
    float Advance,
    Sprite? Field = null,
    Vector2 Min = default,
    Vector2 Max = default
);
