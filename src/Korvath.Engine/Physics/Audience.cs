namespace Korvath.Engine.Physics;

/// <summary>The listeners of one hull, looked up again only when its node is re-parented or changes components.</summary>
internal sealed class Audience(Hull hull)
{
    private (Node? Parent, int Components, int OwnerComponents, int Serial) _foundFor;

    /// <summary>The nearest node at or above the hull that moves by itself, or else its own. Its hulls never meet.</summary>
    public Node Owner { get; private set; } = hull.Node;

    public List<ITriggerListener> Listeners { get; } = [];

    private (Node?, int, int, int) Situation =>
        (hull.Node.Parent, hull.Node.ComponentCount, Owner.ComponentCount, hull.Serial);

    public void Refresh()
    {
        if (_foundFor == Situation)
            return;

        Owner = OwnerOf(hull.Node) ?? hull.Node;
        Listeners.Clear();
        hull.Node.Collect(Listeners);
        if (Owner != hull.Node)
            Owner.Collect(Listeners);
        _foundFor = Situation;
    }

    private static Node? OwnerOf(Node? node) =>
        node is null || node.Find<Body>() is not null || node.Find<Mover>() is not null ? node : OwnerOf(node.Parent);
}
