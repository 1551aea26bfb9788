namespace Korvath.Engine;

/// <summary>
/// An object of the scene: a pose, children and components. A node made with <c>new</c> is a draft, whose
/// components lie still until it enters the scene through a <see cref="Template"/> or gets a parent that has.
/// </summary>
public sealed partial class Node(string name) : Owner
{
    // Most nodes of a figure are leaves, and many carry nothing: they share these two until they are given some, which
    // spares a list apiece and the trip to it whenever a walk over the tree reaches them.
    private static readonly List<Node> NoChildren = [];
    private static readonly List<Component> NoComponents = [];

    private List<Node> _children = NoChildren;
    private List<Component> _components = NoComponents;
    private bool _active = true;

    public string Name { get; set; } = name;
    public Layer Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The number of <see cref="Components"/>, kept on the node itself so that it is read without the list.</summary>
    internal int ComponentCount { get; private set; }
    public Node Root => Parent?.Root ?? this;

    /// <summary>False for a draft.</summary>
    public bool InScene { get; private set; }

    /// <summary>A root with this mark outlives scene loads.</summary>
    public bool IsLasting { get; set; }

    /// <summary>The node's own switch. Setting it runs the creation, activation or deactivation steps at once.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (IsDestroyed || (_active == value && !(value && _creationPending)))
                return;
            _active = value;
            NoticeOutsidePose();
            RefreshActivity();
        }
    }

    /// <summary>True while this node and all its ancestors are switched on.</summary>
    public bool ActiveInTree { get; private set; } = true;

    /// <summary>The place among its siblings, which is also the order in which widgets are drawn.</summary>
    public int PlaceAmongSiblings
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Makes an empty node in the running scene.</summary>
    public static Node Spawn(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.Enter(parent);
        return node;
    }

    /// <summary>Makes an empty child at a local position.</summary>
    public Node Child(string name, Vector3 localPosition = default) =>
        Attach(new Node(name) { LocalPosition = localPosition });

    /// <summary>Makes <paramref name="child"/> a child with its local pose unchanged, and returns it.</summary>
    public Node Attach(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component. In the scene it is injected and created before the call returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        if (_components == NoComponents)
            _components = [];
        _components.Add(component);
        ComponentCount = _components.Count;
        _creationPending = true;
        if (InScene && !IsDestroyed)
        {
            Scenes.Container.Inject(component);
            WakeComponents();
        }
        return component;
    }

    /// <summary>Adds a component and gives the node back, for assembling in a chain.</summary>
    public Node With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Switches the node off and gives it back, for assembling in a chain.</summary>
    public Node Hidden()
    {
        Active = false;
        return this;
    }

    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become a child of itself or of its own descendant.");
        if (InScene && parent is { InScene: false })
            throw new InvalidOperationException($"{Name} is in the scene and cannot go under the draft {parent.Name}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        if (keepWorldPose)
        {
            Place(position, rotation);
            WorldScale = scale;
        }

        if (!InScene && parent is { InScene: true })
            Enter(parent);
        else if (ActiveInTree != ShouldBeActive)
            RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component)
    {
        _components.RemoveSame(component);
        ComponentCount = _components.Count;
    }

    private void Link(Node? parent)
    {
        Parent = parent;
        if (parent is not null)
        {
            if (parent._children == NoChildren)
                parent._children = [];
            parent._children.Add(this);
        }
        else if (InScene)
            World.RootNodes.Add(this);
        MarkMoved();

        // Nothing else would ever reach it there, and it would go on hearing signals in later scenes.
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    private void Unlink()
    {
        if (Parent is not null)
            Parent._children.RemoveSame(this);
        else if (InScene)
            World.RootNodes.RemoveSame(this);
    }
}
