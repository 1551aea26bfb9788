namespace Korvath.Combat.Territory;

/// <summary>The territory's filled area: a fan from its centre.</summary>
public sealed class EnemyZoneMask : OutlineMesh
{
    /// <summary>Its height above the ground.</summary>
    public float width = 0.01f;

    protected override void Rebuild(Vector3[] points)
    {
        var count = points.Length;
        var centerPoint = points.Aggregate(Vector3.Add) / count;
        var vertices = points
            .Append(centerPoint)
            .Select(point => FlatVertex(point + Vector3.UnitY * width, point.OnMap()));
        var triangles = Enumerable.Range(0, count).SelectMany(i => new[] { count, (i + 1) % count, i });
        Mesh.Replace([.. vertices], [.. triangles]);
    }
}
