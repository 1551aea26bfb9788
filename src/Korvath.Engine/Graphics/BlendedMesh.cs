/*
 * At reshapes and returns one shared mesh, so a call with a new weight also changes what earlier
 * callers hold.
 */
namespace Korvath.Engine.Graphics;

/// <summary>A shape between two meshes that have the same triangles.</summary>
internal sealed class BlendedMesh(Mesh from, Mesh to)
{
    /// <summary>
    /// A copy of the first shape, which is why _weight can start at 0.
    /// </summary>
    private readonly Mesh _mesh = new(from.Name, [.. from.Vertices], from.Indices);
    private float _weight;

    public Mesh From => from;
    public Mesh To { get; } =
        to.VertexCount == from.VertexCount
            ? to
            : throw new ArgumentException($"'{from.Name}' and '{to.Name}' differ in their vertices.", nameof(to));

    public Mesh At(float weight)
    {
        if (weight == _weight)
            return _mesh;
        _weight = weight;
        var vertices = _mesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var position = Vector3.Lerp(from.PositionAt(i), To.PositionAt(i), weight);
            // Everything but the position stays as in the first mesh.
            vertices[i] = vertices[i] with { Position = position };
        }
        _mesh.Replace(vertices, _mesh.Indices);
        return _mesh;
    }
}
