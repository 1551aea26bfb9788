namespace Korvath.Combat.Territory.Wrapping;

/// <summary>One direction of a triangle's edge, which ends at its vertex.</summary>
public sealed class HalfEdge(Vertex vertex)
{
    public readonly Vertex vertex = vertex;
    public Triangle? triangle;
    public HalfEdge? nextEdge;
    public HalfEdge? prevEdge;

    /// <summary>The same edge as the neighbouring triangle has it.</summary>
    public HalfEdge? oppositeEdge;
}
