using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Korvath.Rendering.Text;

/// <summary>
/// Turns an outline into a picture of the distance to it, from which the shader cuts a sharp edge at any size and
/// any thickness. Alpha is one half on the outline and rises inward.
/// </summary>
internal sealed class DistanceField
{
    /// <summary>The texels, either side of the outline, within which the distance is known.</summary>
    public const int Reach = 14;

    /// <summary>Curves are measured as straight pieces of about this many texels.</summary>
    private const float PieceLength = 2.5f;

    private readonly int _width;
    private readonly int _height;
    private readonly float[] _squaredDistances;

    /// <summary>How the winding number changes on entering each texel from the left.</summary>
    private readonly int[] _crossings;

    private DistanceField(int width, int height)
    {
        (_width, _height) = (width, height);
        _squaredDistances = new float[width * height];
        _crossings = new int[width * height];
        Array.Fill(_squaredDistances, Reach * Reach);
    }

    /// <param name="outline">Must keep clear of the picture's edges.</param>
    public static byte[] Paint(SKPath outline, int width, int height)
    {
        var field = new DistanceField(width, height);

        // Where the strokes of a letter overlap, their hidden edges would show as seams.
        using var merged = outline.Simplify();
        field.Trace(merged ?? outline);
        return field.ToPixels(evenOdd: merged?.FillType == SKPathFillType.EvenOdd);
    }

    private void Trace(SKPath outline)
    {
        using var steps = outline.CreateIterator(forceClose: true);
        Span<SKPoint> points = stackalloc SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            if (verb == SKPathVerb.Line)
                AddPiece(points[0], points[1]);
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic)
                AddCurve(
                    points[0],
                    Vector2.Lerp(points[0], points[1], 2f / 3),
                    Vector2.Lerp(points[2], points[1], 2f / 3),
                    points[2]
                );
            else if (verb == SKPathVerb.Cubic)
                AddCurve(points[0], points[1], points[2], points[3]);
        }
    }

    private void AddCurve(Vector2 start, Vector2 first, Vector2 second, Vector2 end)
    {
        var length = Vector2.Distance(start, first) + Vector2.Distance(first, second) + Vector2.Distance(second, end);
        var pieces = 1 + (int)(length / PieceLength);
        var from = start;
        for (var i = 1; i <= pieces; i++)
        {
            var done = (float)i / pieces;
            var left = 1 - done;
            var to = left * left * (left * start + 3 * done * first) + done * done * (3 * left * second + done * end);
            AddPiece(from, to);
            from = to;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddPiece(Vector2 from, Vector2 to)
    {
        var run = to - from;
        if (run.LengthSquared() == 0)
            return;

        var toShare = run / run.LengthSquared();
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(Reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(Reach), new Vector2(_width - 1, _height - 1));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            var middle = y + 0.5f;
            if (from.Y <= middle != to.Y <= middle)
                _crossings[y * _width + (int)(from.X + run.X * (middle - from.Y) / run.Y + 0.5f)] += MathF.Sign(run.Y);

            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, middle) - from;
                var squared = (offset - run * Math.Clamp(Vector2.Dot(offset, toShare), 0, 1)).LengthSquared();
                if (squared < _squaredDistances[y * _width + x])
                    _squaredDistances[y * _width + x] = squared;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private byte[] ToPixels(bool evenOdd)
    {
        var pixels = new byte[_squaredDistances.Length * 4];
        var winding = 0;
        for (var i = 0; i < _squaredDistances.Length; i++)
        {
            winding += _crossings[i];
            var isInside = evenOdd ? winding % 2 != 0 : winding != 0;
            var depth = MathF.Sqrt(_squaredDistances[i]) * (isInside ? 1 : -1);
            pixels[i * 4 + 3] = (byte)MathF.Round((0.5f + depth / (2 * Reach)) * byte.MaxValue);
        }
        return pixels;
    }
}
