namespace Korvath.Engine.Graphics;

/// <summary>Indexed triangles, clockwise seen from the front. Shared by every view that shows it.</summary>
public sealed class Mesh
{
    /// <summary>A white unit square, centred in the x-y plane and facing -z, with v running upward.</summary>
    public static readonly Mesh Quad = new(
        "Quad",
        [QuadCorner(0, 0), QuadCorner(0, 1), QuadCorner(1, 1), QuadCorner(1, 0)],
        [0, 1, 2, 0, 2, 3]
    );

    private static readonly PerRun<List<Mesh>> Stock = new(() => []);

    private Vertex[] _vertices = [];
    private int[] _indices = [];
    private StoredVertex[]? _stored;
    private ushort[]? _shortIndices;

    public Mesh(string name, Vertex[] vertices, int[] indices)
    {
        Name = name;
        Replace(vertices, indices);
    }

    /// <param name="isFinal">
    /// Whether the shape is never replaced, so that it can be kept in the smaller form of <see cref="StoredVertex"/>
    /// and, below 65,536 corners, with sixteen-bit indices.
    /// </param>
    public Mesh(string name, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool isFinal)
    {
        Name = name;
        if (!isFinal)
        {
            Replace(vertices.ToArray(), indices.ToArray());
            return;
        }
        _stored = new StoredVertex[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            _stored[i] = new StoredVertex(vertices[i]);
        if (vertices.Length <= ushort.MaxValue + 1)
        {
            _shortIndices = new ushort[indices.Length];
            for (var i = 0; i < indices.Length; i++)
                _shortIndices[i] = checked((ushort)indices[i]);
        }
        else
            _indices = indices.ToArray();
        IndexCount = indices.Length;
        FindBounds(vertices);
        Version++;
    }

    public string Name { get; }

    /// <summary>The corners: the mesh's own array, or a copy of them for a final mesh.</summary>
    public Vertex[] Vertices
    {
        get
        {
            if (_stored is null)
                return _vertices;
            var copy = new Vertex[_stored.Length];
            CopyVertices(copy);
            return copy;
        }
    }

    /// <summary>The indices: the mesh's own array, or a copy of them for a final mesh of sixteen-bit indices.</summary>
    public int[] Indices => _shortIndices is null ? _indices : Array.ConvertAll(_shortIndices, index => (int)index);

    public int VertexCount => _stored?.Length ?? _vertices.Length;
    public int IndexCount { get; private set; }
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }
    public int TriangleCount => IndexCount / 3;

    /// <summary>The indices as they are kept, when they take sixteen bits each; empty otherwise.</summary>
    public ReadOnlySpan<ushort> ShortIndices => _shortIndices;

    /// <summary>The indices as they are kept, when they take 32 bits each; empty otherwise.</summary>
    public ReadOnlySpan<int> WideIndices => _shortIndices is null ? _indices : [];

    public bool HasShortIndices => _shortIndices is not null;

    public Vertex VertexAt(int index) => _stored is null ? _vertices[index] : _stored[index].ToVertex();

    public Vector3 PositionAt(int index) => _stored is null ? _vertices[index].Position : _stored[index].Position;

    public int IndexAt(int index) => _shortIndices is null ? _indices[index] : _shortIndices[index];

    /// <summary>Writes the corners, in full, into the first <see cref="VertexCount"/> places of the span.</summary>
    public void CopyVertices(Span<Vertex> into)
    {
        if (_stored is null)
        {
            _vertices.CopyTo(into);
            return;
        }
        for (var i = 0; i < _stored.Length; i++)
            into[i] = _stored[i].ToVertex();
    }

    /// <summary>Rises at every <see cref="Replace"/>, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>A simpler shape that casts this mesh's shadow in its place.</summary>
    public Mesh? ShadowShape { get; init; }

    /// <summary>A plainer twin, of fewer triangles, that is drawn in this mesh's place where it reaches only a few pixels.</summary>
    public Mesh? Distant { get; set; }

    /// <summary>
    /// The meshes that are uploaded before they are first drawn, and then kept: an upload in the middle of play would
    /// hold up its frame.
    /// </summary>
    public static IReadOnlyList<Mesh> KeptReady => Stock.Value;

    public static void KeepReady(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
        {
            for (var twin = mesh; twin is not null && !Stock.Value.Contains(twin); twin = twin.Distant)
                Stock.Value.Add(twin);
        }
    }

    /// <summary>Gives a procedural mesh its new shape.</summary>
    public void Replace(Vertex[] vertices, int[] indices)
    {
        (_vertices, _indices, _stored, _shortIndices) = (vertices, indices, null, null);
        IndexCount = indices.Length;
        FindBounds(vertices);
        Version++;
    }

    private void FindBounds(ReadOnlySpan<Vertex> vertices)
    {
        Min = Max = vertices.Length == 0 ? default : vertices[0].Position;
        foreach (ref readonly var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    private static Vertex QuadCorner(float u, float v) =>
        new(new(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, Color.White, Uv: new(u, v));
}
