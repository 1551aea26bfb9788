using Korvath.Engine.Widgets;
using Korvath.Rendering.Icons;
using Korvath.Rendering.Text;

namespace Korvath.Rendering.Widgets;

/// <summary>Turns images and labels into quads.</summary>
internal sealed class FacePainter(QuadBatch batch, Atlas atlas, Typeface typeface, SpritePainter sprites)
{
    /// <summary>The ems that a glyph's distance field reaches beyond its outline.</summary>
    private const float FieldReach = (float)DistanceField.Reach / Typeface.TexelsPerEm;

    /// <summary>The ems left around a glyph for its soft edge.</summary>
    private const float Fringe = 0.05f;

    /// <summary>The ems by which every stroke is thickened on each side, which also rounds its corners.</summary>
    private const float Plumpness = 0.019f;

    private static readonly Sprite Plain = new("Plain", 1, 1, () => [255, 255, 255, 255]);

    private readonly Typesetter _typesetter = new(typeface);
    private readonly ImageQuad[] _pieces = new ImageQuad[Image.MaxQuads];
    private PlacedFace _placed;
    private Matrix4x4 _canvasPose;

    // While measuring, quads only widen the box of pixels and nothing is drawn.
    private bool _isMeasuring;
    private Camera? _eye;
    private ScreenBox _box;

    public void Paint(in PlacedFace placed, in Matrix4x4 canvasPose)
    {
        (_placed, _canvasPose) = (placed, canvasPose);
        if (placed.Face is Image image)
            PaintImage(image);
        else if (placed.Face is Label { FontSize: > 0 } label)
            PaintLabel(label);
    }

    /// <summary>
    /// The pixels that a face's quads would cover, glyph by glyph for a label. A face in the world is seen by the
    /// camera; one on the screen needs none.
    /// </summary>
    public ScreenBox Measure(in PlacedFace placed, in Matrix4x4 canvasPose, Camera? eye)
    {
        (_isMeasuring, _eye, _box) = (true, eye, ScreenBox.Nothing);
        Paint(placed, canvasPose);
        _isMeasuring = false;
        return _box;
    }

    /// <summary>Appends the sprites that a face needs from the atlas: its picture, or its glyphs.</summary>
    public void Gather(in PlacedFace placed, HashSet<Sprite> sprites)
    {
        if (placed.Face is Image image)
            sprites.Add(image.Sprite ?? Plain);
        else if (placed.Face is Label { FontSize: > 0 } label)
        {
            _typesetter.Set(label, placed.Rect);
            foreach (ref readonly var letter in _typesetter.Letters)
            {
                if (letter.Glyph.Field is { } field)
                    sprites.Add(field);
            }
        }
    }

    /// <summary>Paints a sprite into the atlas ahead of its first showing, and draws nothing.</summary>
    /// <returns>False if the atlas had no room for it.</returns>
    public bool Stock(Sprite sprite) =>
        atlas.Find(sprite) is not null || atlas.Add(sprite, sprites.Paint(sprite)) is not null;

    private void PaintImage(Image image)
    {
        var place = _isMeasuring ? default : Locate(image.Sprite ?? Plain);
        var style = new Vector2(0, image.Saturation);
        foreach (var piece in _pieces.AsSpan(0, image.Cut(_placed.Rect, _pieces)))
            AddQuad(piece, place, _placed.Color, style);
    }

    /// <summary>All the ink goes down first, so that no letter's outline cuts into its neighbour.</summary>
    private void PaintLabel(Label label)
    {
        _typesetter.Set(label, _placed.Rect);

        // The ink lies under the letters too: it fades faster than they do, or they would turn grey.
        var fade = _placed.Color.A;
        var ink = label.OutlineColor.WithAlpha(label.OutlineColor.A * fade * fade);
        var outline = MathF.Min(Plumpness + label.Outline, FieldReach - Fringe);
        if (label.Drop > 0)
            PaintLetters(ink, outline, label.Drop);
        if (label.Outline > 0)
            PaintLetters(ink, outline, drop: 0);
        PaintLetters(ink: null, Plumpness, drop: 0);
    }

    private void PaintLetters(Color? ink, float thickening, float drop)
    {
        var style = new Vector2(0.5f - thickening / (2 * FieldReach), 1);
        foreach (ref readonly var letter in _typesetter.Letters)
        {
            if (letter.Glyph.Field is not { } field)
                continue;

            var whole = new Rect(letter.Glyph.Min, letter.Glyph.Max);
            var shown = whole.Grown(thickening + Fringe - FieldReach);
            var pen = letter.Pen - new Vector2(0, drop * _typesetter.Size);
            var quad = new ImageQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
            AddQuad(quad, _isMeasuring ? default : Locate(field), ink ?? ColorOf(letter), style);

            ImageCorner Corner(float across, float up)
            {
                var point = shown.PointAt(new Vector2(across, up));
                var shares = whole.SharesOf(point);
                return new ImageCorner(pen + point * _typesetter.Size, shares with { Y = 1 - shares.Y });
            }
        }
    }

    private Color ColorOf(in Letter letter) =>
        letter.Tagged is { } tagged ? tagged.WithAlpha(tagged.A * _placed.Color.A) : _placed.Color;

    private void AddQuad(in ImageQuad quad, Rect place, Color color, Vector2 style)
    {
        ReadOnlySpan<ImageCorner> corners = [quad.A, quad.B, quad.C, quad.D];
        if (_isMeasuring)
        {
            Widen(corners);
            return;
        }
        var vertices = batch.AddQuad();
        for (var i = 0; i < corners.Length; i++)
        {
            var point = Vector2.Transform(corners[i].Position, _placed.Transform);
            var (fromMin, toMax) = (point - _placed.Clip.Min, _placed.Clip.Max - point);
            var position = Vector3.Transform(new Vector3(point, 0), _canvasPose);
            vertices[i] = new WidgetVertex(
                position,
                place.PointAt(corners[i].Uv),
                color,
                new(fromMin, toMax.X, toMax.Y),
                style
            );
        }
    }

    private void Widen(ReadOnlySpan<ImageCorner> corners)
    {
        foreach (var corner in corners)
        {
            var point = Vector2.Clamp(
                Vector2.Transform(corner.Position, _placed.Transform),
                _placed.Clip.Min,
                _placed.Clip.Max
            );
            if (_eye is null)
            {
                _box = _box.With(point, isInFront: true);
                continue;
            }
            var seen = _eye.ToScreen(Vector3.Transform(new Vector3(point, 0), _canvasPose));
            _box = _box.With(seen.AsVector2(), isInFront: seen.Z > 0);
        }
    }

    /// <summary>A full atlas starts over, and so keeps only what is still being shown.</summary>
    private Rect Locate(Sprite sprite)
    {
        if (atlas.Find(sprite) is { } known)
            return known;

        var pixels = sprites.Paint(sprite);
        if (atlas.Add(sprite, pixels) is { } added)
            return added;

        batch.Flush();
        atlas.MakeRoom();
        return atlas.Add(sprite, pixels)
            ?? throw new RenderingException($"The sprite {sprite.Name} is too large to draw.");
    }
}
