namespace Korvath.Combat.Territory.Wrapping;

/// <summary>A corner of an outline. Two corners in one place are still two.</summary>
public sealed class Vertex(Vector3 position)
{
    public readonly Vector3 position = position;

    // Its links in a triangulated polygon. A hull needs none of them.
    public HalfEdge? halfEdge;
    public Triangle? triangle;
    public Vertex? prevVertex;
    public Vertex? nextVertex;
    public bool isReflex;
    public bool isConvex;
    public bool isEar;

    public Vector2 GetPos2D_XZ() => position.OnMap();
}
