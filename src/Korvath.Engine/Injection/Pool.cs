namespace Korvath.Engine.Injection;

/// <summary>Reusable copies of a template, kept switched off under one node. It grows when it runs dry.</summary>
public class Pool<T>(Template template, string groupName, int initialSize) : Service
    where T : Component
{
    private readonly Stack<T> _spare = [];
    private readonly HashSet<T> _taken = [];

    /// <summary>The node under which the spare copies wait.</summary>
    public Node Group => field ??= Node.Spawn(groupName);

    public override void Initialize()
    {
        while (_spare.Count + _taken.Count < initialSize)
            _spare.Push(Make());
    }

    /// <summary>Switches a copy on at a world position.</summary>
    public T Take(Vector3 position)
    {
        T? item;
        while (_spare.TryPop(out item) && item.IsDestroyed) { }
        item ??= Make();
        _taken.Add(item);
        item.Node.Position = position;
        item.Node.Active = true;
        return item;
    }

    /// <summary>Takes a copy back. Harmless twice.</summary>
    public void Return(T item)
    {
        if (!_taken.Remove(item) || item.IsDestroyed)
            return;
        item.Node.Active = false;
        item.Node.SetParent(Group, keepWorldPose: false);
        _spare.Push(item);
    }

    private T Make()
    {
        var item = template.Spawn<T>(Group);
        item.Node.Active = false;
        return item;
    }
}
