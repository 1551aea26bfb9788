namespace Korvath.Content.Kit.Meshes;

public static partial class Shapes
{
    /// <summary>An outline standing upright and facing +z, with one side only.</summary>
    public static Shape Decal(Outline outline)
    {
        var sketch = new Sketch();
        foreach (var (a, b, c) in outline.Triangles())
            sketch.Polygon(Upright(a), Upright(b), Upright(c));
        return sketch.ToShape();

        static Vertex Upright(Vector2 point) => Sketch.Corner(new(point, 0), Vector3.UnitZ);
    }

    /// <summary>An outline lying at y = 0 and facing up, its top toward +z: as the play camera reads it.</summary>
    public static Shape Flat(Outline outline) => Decal(outline).Transform(SwapYAndZ);

    /// <summary>An upright outline given depth along z.</summary>
    /// <param name="bevel">Cuts the edges of both faces back by this much.</param>
    public static Shape Extrude(Outline outline, float depth, float bevel = 0)
    {
        var (front, inset) = (depth / 2, outline.Grown(-bevel));
        var sketch = new Sketch();
        for (var i = 0; i < outline.Count; i++)
        {
            var (start, end) = (WallNormal(i, i - 1), WallNormal(i, i + 1));
            var a = Sketch.Corner(new(outline[i], front - bevel), start);
            var b = Sketch.Corner(new(outline[i + 1], front - bevel), end);
            sketch.Polygon(a, b, Behind(b), Behind(a));

            var c = Sketch.Corner(new(inset[i + 1], front), Vector3.UnitZ);
            var d = Sketch.Corner(new(inset[i], front), Vector3.UnitZ);
            sketch.Polygon(a, b, c, d);
            sketch.Polygon(Behind(a), Behind(b), Behind(c), Behind(d));
        }
        return Group(sketch.ToShape(), Decal(inset).At(0, 0, front).BothEnds());

        Vector3 WallNormal(int edge, int neighbour)
        {
            var (own, other) = (outline.Outward(edge), outline.Outward(neighbour));
            return new(Vector2.Dot(own, other) > CreaseCosine ? own + other : own, 0);
        }

        static Vertex Behind(Vertex v) =>
            Sketch.Corner(v.Position with { Z = -v.Position.Z }, v.Normal with { Z = -v.Normal.Z });
    }

    /// <summary>A lying outline given height, its top toward +z.</summary>
    public static Shape Slab(Outline outline, float height, float bevel = 0) =>
        Extrude(outline, height, bevel).Transform(SwapYAndZ);

    /// <summary>A flat disc whose colour runs from its centre to its rim.</summary>
    public static Shape Disc(float radius, Color centre, Color rim, int sides = 16) =>
        Lathe(sides, (radius, 0), (0, 0)).Paint(point => Color.Mix(centre, rim, point.Length() / radius));

    public static Shape Ring(float radius, float hole, int sides = 24) => Lathe(sides, (radius, 0), (hole, 0));

    /// <summary>A flat band just inside an outline, whose colour runs from the edge inward.</summary>
    public static Shape Border(Outline outline, float width, Color edge, Color inside)
    {
        var inner = outline.Grown(-width);
        var sketch = new Sketch();
        for (var i = 0; i < outline.Count; i++)
        {
            sketch.Polygon(
                Lying(outline[i], edge),
                Lying(outline[i + 1], edge),
                Lying(inner[i + 1], inside),
                Lying(inner[i], inside)
            );
        }
        return sketch.ToShape();
    }

    /// <summary>A flat band of even width along points on the ground (x, z): a path, a track, a painted line.</summary>
    public static Shape Strip(float width, params Vector2[] points)
    {
        var sketch = new Sketch();
        for (var i = 1; i < points.Length; i++)
            sketch.Polygon(Edge(i - 1, -1), Edge(i - 1, 1), Edge(i, 1), Edge(i, -1));
        return sketch.ToShape();

        Vertex Edge(int i, int side)
        {
            var along = Vector2.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            return Lying(points[i] + new Vector2(along.Y, -along.X) * (side * width / 2), Color.White);
        }
    }

    /// <summary>A fan of faces through corners listed clockwise, as seen from the front.</summary>
    public static Shape Polygon(params Vector3[] corners)
    {
        var sketch = new Sketch();
        for (var i = 2; i < corners.Length; i++)
            sketch.Triangle(Unlit(corners[0]), Unlit(corners[i - 1]), Unlit(corners[i]));
        return sketch.ToShape().Faceted();

        static Vertex Unlit(Vector3 point) => Sketch.Corner(point, Vector3.UnitY);
    }

    private static Matrix4x4 SwapYAndZ => new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);

    private static Vertex Lying(Vector2 point, Color colour) => new(new(point.X, 0, point.Y), Vector3.UnitY, colour);
}
