namespace Korvath.Engine.Physics.Space;

/// <summary>
/// The ground a thing covers: a turned rectangle grown by a radius. No radius makes a box, no rectangle a disc.
/// </summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 Across, Vector2 Half, float Radius)
{
    /// <summary>The radius of the largest disc that fits inside.</summary>
    public float InnerRadius => Radius + MathF.Min(Half.X, Half.Y);

    public Area Area =>
        Area.Around(Centre, Vector2.Abs(Across) * Half.X + Vector2.Abs(Along) * Half.Y + new Vector2(Radius));

    private Vector2 Along => -Across.Rightward();

    /// <summary>The world point for one given in the rectangle's own axes.</summary>
    public Vector2 PointAt(Vector2 local) => Centre + ToWorld(local);

    /// <summary>How far a point is from the edge, negative inside, and the shortest way out.</summary>
    public float DistanceTo(Vector2 point, out Vector2 outward)
    {
        var local = ToLocal(point);
        var beyond = local - Vector2.Clamp(local, -Half, Half);
        var distance = beyond.Length();
        if (distance > 0)
        {
            outward = ToWorld(beyond / distance);
            return distance - Radius;
        }

        var depth = Half - Vector2.Abs(local);
        outward = depth.X < depth.Y ? Across * MathF.CopySign(1, local.X) : Along * MathF.CopySign(1, local.Y);
        return -MathF.Min(depth.X, depth.Y) - Radius;
    }

    /// <summary>Whether a disc would touch this on its way along a line.</summary>
    public bool Blocks(Vector2 from, Vector2 to, float discRadius)
    {
        var start = ToLocal(from);
        var end = ToLocal(to);
        var way = end - start;
        var reach = Radius + discRadius;
        if (!Crosses(start, way, Half + new Vector2(reach)))
            return false;
        if (Crosses(start, way, Half + new Vector2(reach, 0)) || Crosses(start, way, Half + new Vector2(0, reach)))
            return true;

        var mirrored = Half with { X = -Half.X };
        return Passes(start, way, Half, reach)
            || Passes(start, way, -Half, reach)
            || Passes(start, way, mirrored, reach)
            || Passes(start, way, -mirrored, reach);
    }

    private static bool Crosses(Vector2 start, Vector2 way, Vector2 half)
    {
        var middle = start + way / 2;
        var reach = Vector2.Abs(way / 2);
        return MathF.Abs(middle.X) < half.X + reach.X
            && MathF.Abs(middle.Y) < half.Y + reach.Y
            && MathF.Abs(middle.X * way.Y - middle.Y * way.X) <= 2 * (half.X * reach.Y + half.Y * reach.X);
    }

    private static bool Passes(Vector2 start, Vector2 way, Vector2 point, float within)
    {
        var length = way.LengthSquared();
        var share = length > 0 ? Math.Clamp(Vector2.Dot(point - start, way) / length, 0, 1) : 0;
        return Vector2.DistanceSquared(start + way * share, point) < within * within;
    }

    private Vector2 ToLocal(Vector2 point) =>
        new(Vector2.Dot(point - Centre, Across), Vector2.Dot(point - Centre, Along));

    private Vector2 ToWorld(Vector2 local) => Across * local.X + Along * local.Y;
}
