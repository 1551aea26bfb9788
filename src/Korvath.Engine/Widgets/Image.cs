/*
 * Turns a sprite, or a plain rectangle, into positioned quads with sprite coordinates, and holds
 * the settings that shape them. Cut first settles the rectangle, then the fill style sends it
 * either to a three-by-three grid of slices or to a fan of wedges round the centre. Both routes
 * describe points as shares of a rectangle, so one share gives a place in the drawn rectangle and
 * the matching place in the sprite. The caller owns the buffer; entries past the returned count
 * are left as they were.
 */
using Korvath.Engine.Graphics;

namespace Korvath.Engine.Widgets;

/// <summary>Shows a sprite, or plain colour without one. A sprite with a border is sliced, so its corners keep their size.</summary>
public sealed class Image : Face
{
    /// <summary>
    /// The full slice grid sets this limit, as a clockwise fill needs at most eight wedges. A
    /// shorter buffer can throw.
    /// </summary>
    public const int MaxQuads = 9;
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the whole sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>1 for full colour, 0 for grey.</summary>
    public float Saturation { get; set; } = 1;

    public FillStyle FillStyle { get; set; }

    /// <summary>The share that shows, given a fill style.</summary>
    public float Fill
    {
        get;
        // The upper bound also guards the buffer: an unclamped 1.2 would ask for ten wedges.
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Writes the pieces to draw in a rectangle, at most <see cref="MaxQuads"/>, and returns their number.</summary>
    public int Cut(Rect rect, Span<ImageQuad> quads)
    {
        if (rect.IsEmpty)
            return 0;
        if (KeepsAspect && Sprite != null)
        {
            var scale = MathF.Min(rect.Width / Sprite.Width, rect.Height / Sprite.Height);
            rect = Rect.Around(rect.Centre, new Vector2(Sprite.Width, Sprite.Height) * scale);
        }

        return FillStyle switch
        {
            FillStyle.Clockwise => CutWedges(rect, quads),
            FillStyle.Rightward => CutSlices(rect, rect with { Max = rect.PointAt(new Vector2(Fill, 1)) }, quads),
            FillStyle.Upward => CutSlices(rect, rect with { Max = rect.PointAt(new Vector2(1, Fill)) }, quads),
            _ => CutSlices(rect, rect, quads),
        };
    }

    private int CutSlices(Rect rect, Rect shown, Span<ImageQuad> quads)
    {
        // The border is X left, Y top, Z right and W bottom. A zero border collapses the outer
        // rows and columns, leaving just the middle cell.
        var border = KeepsAspect ? Vector4.Zero : Sprite?.Border ?? Vector4.Zero;
        var pixels = new Vector2(Sprite?.Width ?? 1, Sprite?.Height ?? 1);
        var low = new Vector2(border.X, border.W);
        var high = new Vector2(border.Z, border.Y);

        // Corners that do not fit shrink evenly on both axes, so that a short pill stays round.
        var room = rect.Size / Vector2.Max(low + high, new Vector2(float.Epsilon));
        // Borders of 20 and 20 pixels at density 1 in a width of 30 give 0.75, so each is drawn 15
        // wide and the middle column vanishes.
        var scale = MathF.Min(1 / (Sprite?.Density ?? 1), MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];

        var count = 0;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var cell = Cell(cuts, column, row);
            var part = cell.Overlap(shown);
            if (part.IsEmpty)
                continue;
            var source = Cell(shares, column, row);
            // Crops the source by the same shares as the cell, so a partial fill uncovers the
            // picture instead of squeezing it.
            source = new Rect(source.PointAt(cell.SharesOf(part.Min)), source.PointAt(cell.SharesOf(part.Max)));
            quads[count++] = new ImageQuad(
                Corner(part, source, Anchor.BottomLeft),
                Corner(part, source, Anchor.TopLeft),
                Corner(part, source, Anchor.TopRight),
                Corner(part, source, Anchor.BottomRight)
            );
        }
        return count;
    }

    private int CutWedges(Rect rect, Span<ImageQuad> quads)
    {
        var whole = new Rect(Vector2.Zero, Vector2.One);
        var centre = Corner(rect, whole, Anchor.Centre);
        // A fill of 0.3 gives 2.4, so three wedges, the last one ending at 0.3 instead of 0.375.
        var count = (int)MathF.Ceiling(Fill * Octants);
        for (var i = 0; i < count; i++)
        {
            var from = Corner(rect, whole, RimAt((float)i / Octants));
            var to = Corner(rect, whole, RimAt(MathF.Min((i + 1f) / Octants, Fill)));
            // Repeating the last corner flattens the second triangle to nothing.
            quads[i] = new ImageQuad(centre, from, to, to);
        }
        return count;
    }

    private static Vector2 RimAt(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the larger component pushes the point out to the square's edge: 0 turns is
        // top centre, 0.125 the top right corner. Corners thus fall on wedge boundaries, and no
        // wedge cuts across one.
        return Anchor.Centre + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private static ImageCorner Corner(Rect rect, Rect source, Vector2 shares)
    {
        var point = source.PointAt(shares);
        // Shares count upwards but Uv counts down from the top, hence the flip.
        return new ImageCorner(rect.PointAt(shares), new Vector2(point.X, 1 - point.Y));
    }
}
