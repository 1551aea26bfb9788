using System.Buffers;
using Korvath.Engine.Graphics;

namespace Korvath.Engine.Particles;

/// <summary>An unlit strip through a row of points, turned toward the camera.</summary>
public abstract class Ribbon : View
{
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from the first point to the last.</summary>
    public Ramp WidthAlong { get; set; } = Ramp.Steady;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour, from the first point to the last.</summary>
    public ColorRamp ColorAlong { get; set; } = ColorRamp.White;

    /// <summary>Laid along the strip, its left end at the first point.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The length after which the sprite repeats; at zero it is stretched over the whole strip.</summary>
    public float RepeatLength { get; set; }

    public bool Additive { get; set; }

    /// <summary>Whether it lies level, like a track on the ground, instead of facing the camera.</summary>
    public bool Flat { get; set; }

    /// <summary>The points in world space.</summary>
    public abstract ReadOnlySpan<Vector3> Points { get; }

    public override void Draw(IPainter painter)
    {
        var points = Points;
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        if (length == 0)
            return;

        var eye = painter.Camera.Node.Position;
        var strip = ArrayPool<Vertex>.Shared.Rent(points.Length * 2);
        var covered = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (before, point, after) = (
                points[Math.Max(i - 1, 0)],
                points[i],
                points[Math.Min(i + 1, points.Length - 1)]
            );
            covered += Vector3.Distance(before, point);
            var share = covered / length;
            var normal = Flat ? Vector3.UnitY : (eye - point).Unit();
            var half = Vector3.Cross(normal, after - before).Unit() * Width * WidthAlong.At(share) / 2;
            var color = Color * ColorAlong.At(share);
            var along = RepeatLength > 0 ? covered / RepeatLength : share;
            strip[i * 2] = new Vertex(point + half, normal, color, Uv: new(along, 0));
            strip[i * 2 + 1] = new Vertex(point - half, normal, color, Uv: new(along, 1));
        }
        painter.PaintStrip(strip.AsSpan(0, points.Length * 2), SpriteMaterials.For(Sprite, Additive));
        ArrayPool<Vertex>.Shared.Return(strip);
    }
}
