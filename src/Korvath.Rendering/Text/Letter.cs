namespace Korvath.Rendering.Text;

/// <summary>A glyph in a text.</summary>
/// <param name="Tagged">The colour that a tag gave it, if any.</param>
/// <param name="Offset">Ems from the start of the text, as if it were all one line.</param>
internal record struct Letter(Glyph Glyph, Color? Tagged, float Offset, bool EndsParagraph)
{
    /// <summary>Where its pen stands, in the label's own units.</summary>
    public Vector2 Pen { get; set; }

    public readonly bool IsBlank => Glyph.Field is null;
}
