/*
 * Builds the ribbon as a closed strip of quads, one for each edge of the outline, with an inner
 * and an outer vertex at each corner.
 */
namespace Korvath.Combat.Territory;

/// <summary>The territory's border: a ribbon round the outside, whose texture repeats about once a unit.</summary>
public sealed class DottedLine : OutlineMesh
{
    private const float Lift = 0.01f;

    public float width = 0.05f;

    protected override void Rebuild(Vector3[] points)
    {
        var count = points.Length;
        var openLength = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        var repeatsPerUnit = Maths.Round(openLength) / openLength;

        List<Vertex> vertices = [];
        var walked = 0f;
        // Runs one step past the last corner: the first is added again with its own texture
        // coordinate, so three corners give eight vertices.
        for (var i = 0; i <= count; i++)
        {
            var (point, next) = (points[i % count], points[(i + 1) % count]);
            var inner = point + Vector3.UnitY * Lift;
            // Relies on the hull's counter-clockwise order: an edge along +x yields -z. Reversed
            // points would turn the ribbon inward.
            var outward = Vector3.Cross(point - next, Vector3.UnitY).Unit();
            vertices.Add(FlatVertex(inner, new(walked * repeatsPerUnit, 0)));
            vertices.Add(FlatVertex(inner + outward * width, new(walked * repeatsPerUnit, 1)));
            walked += Vector3.Distance(point, next);
        }

        var triangles = Enumerable
            .Range(0, count)
            .Select(i => 2 * i)
            .SelectMany(v => new[] { v + 2, v + 1, v, v + 3, v + 1, v + 2 });
        Mesh.Replace([.. vertices], [.. triangles]);
    }
}
