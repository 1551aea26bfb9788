namespace Korvath.Combat.Territory.Wrapping;

public sealed class Triangle(Vertex first, Vertex second, Vertex third)
{
    public Vertex first = first;
    public Vertex second = second;
    public Vertex third = third;

    /// <summary>Any one of its edges.</summary>
    public HalfEdge? halfEdge;

    /// <summary>Turns clockwise into counter-clockwise, and back.</summary>
    public void ChangeOrientation() => (first, second) = (second, first);
}
