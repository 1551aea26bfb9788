namespace Korvath.Combat.Territory.Wrapping;

/// <summary>The convex hull of points on the ground, by gift wrapping.</summary>
public static class JarvisMarchAlgorithm
{
    private const float Collinear = 0.00001f;

    /// <summary>
    /// The hull, counter-clockwise seen from above and starting at the leftmost point; none for fewer than three points.
    /// </summary>
    public static List<Vertex>? GetConvexHull(List<Vertex> points)
    {
        if (points.Count <= 3)
            return points.Count == 3 ? points : null;

        var start = points.MinBy(point => (point.position.X, point.position.Z))!;
        var left = points.DistinctBy(point => point.GetPos2D_XZ()).Where(point => point != start).ToList();
        List<Vertex> hull = [start];
        while (left.Count > 0)
        {
            // Only a hull of two edges or more can be closed.
            foreach (var point in NextEdge(hull[^1], hull.Count > 2 ? [.. left, start] : left))
            {
                if (point == start)
                    return hull;
                hull.Add(point);
                left.Remove(point);
            }
        }
        return hull;
    }

    /// <summary>Positive when <paramref name="p"/> lies left of the line from a to b, zero when on it.</summary>
    public static float IsAPointLeftOfVectorOrOnTheLine(Vector2 a, Vector2 b, Vector2 p) =>
        (a.X - p.X) * (b.Y - p.Y) - (a.Y - p.Y) * (b.X - p.X);

    /// <summary>The points on the line from <paramref name="current"/> that has all others on its left, nearest first.</summary>
    private static List<Vertex> NextEdge(Vertex current, List<Vertex> points)
    {
        var from = current.GetPos2D_XZ();
        List<Vertex> edge = [points[0]];
        foreach (var point in points.Skip(1))
        {
            var side = IsAPointLeftOfVectorOrOnTheLine(from, edge[0].GetPos2D_XZ(), point.GetPos2D_XZ());
            if (side <= -Collinear)
                edge = [point];
            else if (side < Collinear)
                edge.Add(point);
        }
        return [.. edge.OrderBy(point => Vector3.DistanceSquared(point.position, current.position))];
    }
}
