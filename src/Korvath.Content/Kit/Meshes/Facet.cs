namespace Korvath.Content.Kit.Meshes;

/// <summary>One triangle of a shape, clockwise seen from the front.</summary>
public readonly record struct Facet(Vertex A, Vertex B, Vertex C)
{
    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    public Vector3 Normal => Vector3.Normalize(Span);

    /// <summary>Points out of the front, and is as long as twice the area.</summary>
    internal Vector3 Span => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    internal Facet WithEachVertex(Func<Vertex, Vertex> change) => new(change(A), change(B), change(C));

    /// <summary>How far along a line its plane lies, if the line meets the front of this triangle.</summary>
    internal float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        const float EdgeSlack = 1e-7f;
        var slope = Vector3.Dot(direction, Span);
        if (slope >= 0)
            return null;

        var distance = Vector3.Dot(A.Position - origin, Span) / slope;
        var point = origin + direction * distance;
        var normal = Normal;
        return IsInside(A, B) && IsInside(B, C) && IsInside(C, A) ? distance : null;

        bool IsInside(Vertex from, Vertex to) =>
            Vector3.Dot(Vector3.Cross(to.Position - from.Position, point - from.Position), normal) >= -EdgeSlack;
    }
}
