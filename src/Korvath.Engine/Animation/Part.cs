namespace Korvath.Engine.Animation;

/// <summary>A node that clips move, with the rest pose they are measured from.</summary>
internal readonly struct Part(Node node, Channels channels)
{
    private readonly Vector3 _position = node.LocalPosition;
    private readonly Quaternion _rotation = node.LocalRotation;
    private readonly Vector3 _scale = node.Scale;
    private readonly bool _active = node.Active;

    /// <summary>Null for a part that the model lacks.</summary>
    public Node? Node => node;

    /// <summary>The first node of that name below the root, or the root itself for <see cref="Clip.Root"/>.</summary>
    public static Node? Locate(Node root, string name)
    {
        if (name == Clip.Root)
            return root;
        foreach (var child in root.Children)
        {
            if ((child.Name == name ? child : Locate(child, name)) is { } found)
                return found;
        }
        return null;
    }

    public void Take(in PartPose pose)
    {
        if (node is null || node.IsDestroyed)
            return;
        if ((channels & Channels.Position) != 0)
            node.LocalPosition = _position + pose.Shift;
        if ((channels & Channels.Rotation) != 0)
            node.LocalRotation = _rotation * pose.Turn;
        if ((channels & Channels.Scale) != 0)
            node.Scale = _scale * pose.Stretch;
        if ((channels & Channels.Visibility) == 0 || (pose.Visible ?? _active) == node.Active)
            return;

        // Switching the node runs the steps of its components, which may move it; the animator hears of the switch as
        // of a change from outside and poses the node afresh the next time.
        var posing = Node.Posing;
        Node.Posing = null;
        node.Active = !node.Active;
        Node.Posing = posing;
    }
}
