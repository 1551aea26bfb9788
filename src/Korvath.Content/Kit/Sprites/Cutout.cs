using SkiaSharp;

namespace Korvath.Content.Kit.Sprites;

/// <summary>A flat shape for an <see cref="Easel"/>. It never changes: every operation gives a new one.</summary>
public sealed class Cutout
{
    private Cutout(SKPath path) => Path = path;

    internal SKPath Path { get; }

    /// <summary>A rectangle about the origin.</summary>
    public static Cutout Box(float width, float height, float radius = 0)
    {
        var path = new SKPath();
        path.AddRoundRect(SKRect.Create(-width / 2, -height / 2, width, height), radius, radius);
        return new Cutout(path);
    }

    public static Cutout Circle(float radius) => Oval(2 * radius, 2 * radius);

    public static Cutout Oval(float width, float height)
    {
        var path = new SKPath();
        path.AddOval(SKRect.Create(-width / 2, -height / 2, width, height));
        return new Cutout(path);
    }

    public static Cutout Ring(float radius, float width) => Circle(radius).Without(Circle(radius - width));

    public static Cutout Polygon(params (float X, float Y)[] corners) => Through(corners, closed: true);

    /// <summary>A stroke of the given width through the points, with round ends and bends.</summary>
    public static Cutout Line(float width, params (float X, float Y)[] points) =>
        Through(points, closed: false).Traced(width);

    /// <summary>A stroke along a circle. Degrees run clockwise from the top.</summary>
    public static Cutout Arc(float radius, float width, float from, float sweep)
    {
        var path = new SKPath();
        path.AddArc(SKRect.Create(-radius, -radius, 2 * radius, 2 * radius), 90 - from, -sweep);
        return new Cutout(path).Traced(width);
    }

    /// <param name="waist">How far out the notches lie, as a share of the radius.</param>
    public static Cutout Star(float radius, int points = 5, float waist = 0.48f)
    {
        var corners = new (float, float)[2 * points];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            corners[i] = (sin * reach, cos * reach);
        }
        return Polygon(corners);
    }

    public Cutout At(float x, float y) => Moved(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about the origin.</summary>
    public Cutout Turn(float degrees) => Moved(SKMatrix.CreateRotationDegrees(-degrees));

    public Cutout Scale(float factor) => Scale(factor, factor);

    public Cutout Scale(float x, float y) => Moved(SKMatrix.CreateScale(x, y));

    /// <summary>Itself and its mirror image across the upright axis.</summary>
    public Cutout BothSides() => And(Scale(-1, 1));

    /// <summary>Copies spread evenly round the origin.</summary>
    public Cutout Around(int count) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all.And(Turn(360f * i / count)));

    public Cutout And(Cutout other) => Combined(other, SKPathOp.Union);

    public Cutout Without(Cutout other) => Combined(other, SKPathOp.Difference);

    public Cutout Within(Cutout other) => Combined(other, SKPathOp.Intersect);

    /// <summary>Grown by a margin all round, which also rounds its corners.</summary>
    public Cutout Grown(float margin) => And(Traced(2 * margin));

    private static Cutout Through((float X, float Y)[] points, bool closed)
    {
        var path = new SKPath();
        path.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), closed);
        return new Cutout(path);
    }

    // A path's native half is freed by its finaliser, which may run while native code still reads it once nothing
    // managed refers to the path any more: each use below keeps its cutouts alive until the native call is over.

    private Cutout Traced(float width)
    {
        using var pen = Easel.Pen(width);
        var traced = pen.GetFillPath(Path, resScale: 4);
        GC.KeepAlive(this);
        return new Cutout(traced);
    }

    private Cutout Moved(SKMatrix matrix)
    {
        var path = new SKPath(Path);
        GC.KeepAlive(this);
        path.Transform(matrix);
        return new Cutout(path);
    }

    private Cutout Combined(Cutout other, SKPathOp operation)
    {
        var combined = Path.Op(other.Path, operation);
        GC.KeepAlive(this);
        GC.KeepAlive(other);
        return new(combined);
    }
}
