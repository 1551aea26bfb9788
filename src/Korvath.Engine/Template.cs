namespace Korvath.Engine;

/// <summary>A recipe for an object. Each use assembles a fresh tree, so the records in it are its own.</summary>
public sealed class Template(string name, Func<Node> assemble)
{
    public string Name { get; } = name;

    /// <summary>Assembles the tree outside the scene, to become part of another template.</summary>
    public Node Draft()
    {
        var node = assemble();
        node.Name = Name;
        return node;
    }

    /// <summary>Brings a copy into the scene with its authored local pose, injected, created and activated.</summary>
    public Node Spawn(Node? parent = null)
    {
        var node = Draft();
        node.Enter(parent);
        return node;
    }

    /// <summary>Brings a copy into the scene at a world pose, injected, created and activated.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Draft();
        node.LocalPosition = parent?.ToLocal(position) ?? position;
        node.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        node.Enter(parent);
        return node;
    }

    public T Spawn<T>(Node? parent = null)
        where T : class => Spawn(parent).Get<T>();

    public T Spawn<T>(Vector3 position, Quaternion rotation, Node? parent = null)
        where T : class => Spawn(position, rotation, parent).Get<T>();

    public override string ToString() => Name;
}
