using System.Runtime.CompilerServices;

namespace Korvath.Content.Kit.Meshes;

/// <summary>
/// A piece of a model, or a whole one. A shape never changes: placing or painting it gives a new one, so one piece
/// can be used many times. <see cref="Shapes"/> makes the primitives.
/// </summary>
public sealed partial class Shape
{
    public static readonly Shape Nothing = new([], []);

    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    internal Shape(Vertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;
    }

    public int TriangleCount => _indices.Length / 3;

    public Vector3 Min => _vertices.Aggregate(new Vector3(float.MaxValue), (min, v) => Vector3.Min(min, v.Position));

    public Vector3 Max => _vertices.Aggregate(new Vector3(float.MinValue), (max, v) => Vector3.Max(max, v.Position));

    /// <summary>A finished mesh as a piece of another model.</summary>
    public static Shape Of(Mesh mesh) => new(mesh.Vertices, mesh.Indices);

    /// <param name="shadow">A simpler shape that casts the shadow in this one's place.</param>
    /// <param name="name">By default, the name of the property or method that asks.</param>
    public Mesh ToMesh(Shape? shadow = null, [CallerMemberName] string name = "") =>
        new(name, _vertices, _indices, isFinal: true) { ShadowShape = shadow?.ToMesh(null, name + " shadow") };

    /// <summary>With a shadow shape that other meshes share, so that all their shadows are drawn together.</summary>
    public Mesh ToMeshSharing(Mesh? shadow, [CallerMemberName] string name = "") =>
        new(name, _vertices, _indices, isFinal: true) { ShadowShape = shadow };

    internal static Shape Join(ReadOnlySpan<Shape> pieces)
    {
        var (vertexCount, indexCount) = (0, 0);
        foreach (var piece in pieces)
        {
            vertexCount += piece._vertices.Length;
            indexCount += piece._indices.Length;
        }

        var whole = new Shape(new Vertex[vertexCount], new int[indexCount]);
        var (firstVertex, nextIndex) = (0, 0);
        foreach (var piece in pieces)
        {
            piece._vertices.CopyTo(whole._vertices, firstVertex);
            foreach (var index in piece._indices)
                whole._indices[nextIndex++] = firstVertex + index;
            firstVertex += piece._vertices.Length;
        }
        return whole;
    }

    private Shape WithEachVertex(Func<Vertex, Vertex> change) =>
        new(Array.ConvertAll(_vertices, change.Invoke), _indices);

    private IEnumerable<Facet> Faces()
    {
        for (var i = 0; i < _indices.Length; i += 3)
            yield return new Facet(_vertices[_indices[i]], _vertices[_indices[i + 1]], _vertices[_indices[i + 2]]);
    }

    private static Shape FromFaces(IEnumerable<Facet> faces)
    {
        var sketch = new Sketch();
        foreach (var face in faces)
            sketch.Triangle(face.A, face.B, face.C);
        return sketch.ToShape();
    }
}
