namespace Korvath.Content.Kit.Meshes;

/// <summary>Gathers triangles into a shape. Equal corners are shared and triangles without area are dropped.</summary>
internal sealed class Sketch
{
    private const float LeastSpanSquared = 1e-14f;

    /// <summary>Hashing the position alone is several times as fast as hashing the whole vertex.</summary>
    private static readonly IEqualityComparer<Vertex> SameCorner = EqualityComparer<Vertex>.Create(
        (a, b) => a == b,
        vertex => vertex.Position.GetHashCode()
    );

    private readonly Dictionary<Vertex, int> _known = new(SameCorner);
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public static Vertex Corner(Vector3 position, Vector3 normal) =>
        new(position, Vector3.Normalize(normal), Color.White);

    public void Triangle(Vertex a, Vertex b, Vertex c)
    {
        if (new Facet(a, b, c).Span.LengthSquared() > LeastSpanSquared)
            _indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
    }

    /// <summary>Adds a convex polygon, wound so that its front is where its normals point.</summary>
    public void Polygon(params ReadOnlySpan<Vertex> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var (a, b, c) = (corners[0], corners[i - 1], corners[i]);
            if (Vector3.Dot(new Facet(a, b, c).Span, a.Normal + b.Normal + c.Normal) < 0)
                (b, c) = (c, b);
            Triangle(a, b, c);
        }
    }

    public Shape ToShape() => new([.. _vertices], [.. _indices]);

    private int IndexOf(Vertex vertex)
    {
        if (_known.TryGetValue(vertex, out var index))
            return index;
        _vertices.Add(vertex);
        return _known[vertex] = _vertices.Count - 1;
    }
}
