/*
 * Loads a font embedded in the assembly and turns code points into glyphs measured in ems, for the
 * typesetter to lay out and the painter to draw. A glyph is measured and cached on its first
 * request, while its picture is left to a callback that fetches the outline again. Both work from
 * one box, so the quad's corners match the field's texels.
 */
using SkiaSharp;

namespace Korvath.Rendering.Text;

/// <summary>The game's one typeface. Each glyph is made when it is first asked for.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>The size at which distance fields are made.</summary>
    public const int TexelsPerEm = 64;

    private const string Resource = "Mplus1-ExtraBold.otf";

    private readonly SKTypeface _typeface;
    private readonly SKFont _font;
    private readonly KerningTable _kerning;
    private readonly Dictionary<int, Glyph> _glyphs = [];

    public Typeface()
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream(Resource);
        using var data = SKData.Create(file);
        _typeface = SKTypeface.FromData(data);
        _font = new SKFont(_typeface, TexelsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        _kerning = new KerningTable(_typeface.GetTableData(KerningTable.Tag));
        CapHeight = _font.Metrics.CapHeight / TexelsPerEm;
    }

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight { get; }

    public Glyph GlyphOf(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
            _glyphs[codePoint] = glyph = Make(_font.GetGlyph(codePoint));
        return glyph;
    }

    /// <summary>The ems to add between two neighbours.</summary>
    public float Kerning(Glyph left, Glyph right) => (float)_kerning.Between(left.Id, right.Id) / _typeface.UnitsPerEm;

    /// <summary>
    /// Glyph sprites paint through the font, so none may be painted after this.
    /// </summary>
    public void Dispose()
    {
        _font.Dispose();
        _typeface.Dispose();
    }

    private Glyph Make(ushort id)
    {
        var advance = _font.GetGlyphWidths([id])[0] / TexelsPerEm;
        using var outline = _font.GetGlyphPath(id);
        // A space has no outline; without a field its letter counts as blank, where lines may
        // break.
        if (outline is null || outline.IsEmpty)
            return new Glyph(id, advance);

        // Rounds outwards to whole texels, so 3.2 to 40.5 becomes 3 to 41, before the field's
        // reach is added.
        var box = SKRectI.Inflate(
            SKRectI.Ceiling(outline.Bounds, outwards: true),
            DistanceField.Reach,
            DistanceField.Reach
        );
        var field = new Sprite($"Glyph {id}", box.Width, box.Height, () => Paint(id, box));
        // Skia's y runs down and the text's runs up: top -50 and bottom 10 become 50 and -10.
        var (min, max) = (new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
        return new Glyph(id, advance, field, min / TexelsPerEm, max / TexelsPerEm);
    }

    private byte[] Paint(ushort id, SKRectI box)
    {
        using var outline = _font.GetGlyphPath(id);
        outline.Offset(-box.Left, -box.Top);
        return DistanceField.Paint(outline, box.Width, box.Height);
    }
}
