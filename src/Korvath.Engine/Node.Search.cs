namespace Korvath.Engine;

// Find gives null where Get throws. Searches go by base type or interface; those below a node begin with the node
// itself, go depth first and skip the descendants that are switched off unless asked.
public sealed partial class Node
{
    /// <summary>The first such component on this node.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    /// <summary>Appends all such components on this node to a list that the caller keeps.</summary>
    public void Collect<T>(List<T> matches)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }
    }

    public T? FindBelow<T>(bool evenInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((evenInactive || child._active) && child.FindBelow<T>(evenInactive) is { } match)
                return match;
        }
        return null;
    }

    public T GetBelow<T>(bool evenInactive = false)
        where T : class => FindBelow<T>(evenInactive) ?? throw Missing(typeof(T).Name);

    public List<T> AllBelow<T>(bool evenInactive = false)
        where T : class
    {
        List<T> matches = [];
        CollectBelow(matches, evenInactive);
        return matches;
    }

    /// <summary><see cref="AllBelow{T}"/>, appended to a list that the caller keeps.</summary>
    public void CollectBelow<T>(List<T> matches, bool evenInactive = false)
        where T : class
    {
        Collect(matches);
        foreach (var child in _children)
        {
            if (evenInactive || child._active)
                child.CollectBelow(matches, evenInactive);
        }
    }

    /// <summary>The nearest such component on this node or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public T GetAbove<T>()
        where T : class => FindAbove<T>() ?? throw Missing(typeof(T).Name);

    /// <summary>The first node of that name, from this one down, active or not.</summary>
    public Node? FindNamed(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in _children)
        {
            if (child.FindNamed(name) is { } match)
                return match;
        }
        return null;
    }

    public Node GetNamed(string name) => FindNamed(name) ?? throw Missing($"node \"{name}\"");

    private InvalidOperationException Missing(string what) => new($"{this} has no {what}.");
}
