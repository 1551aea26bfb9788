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

    public Mesh(string name, Vertex[] vertices, int[] indices)
    {
        Name = name;
        Replace(vertices, indices);
    }

    public string Name { get; }
    public Vertex[] Vertices { get; private set; } = [];
    public int[] Indices { get; private set; } = [];
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }
    public int TriangleCount => Indices.Length / 3;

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
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length == 0 ? default : vertices[0].Position;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
        Version++;
    }

    private static Vertex QuadCorner(float u, float v) =>
        new(new(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, Color.White, Uv: new(u, v));
}
