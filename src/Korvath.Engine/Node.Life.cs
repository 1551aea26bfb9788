namespace Korvath.Engine;

// The steps that run here are game code, free to add, move, hide and show nodes, so every walk goes by index and
// tests its conditions anew.
public sealed partial class Node
{
    private bool _creationPending;

    /// <summary>Rises at every deactivation, which ends the routines that run only while the node is active.</summary>
    internal int Deactivations { get; private set; }

    private bool ShouldBeActive => _active && !IsDestroyed && (Parent?.ActiveInTree ?? true);

    /// <summary>Removes the node and its children at the end of the frame, or that many seconds later.</summary>
    public void Destroy(float delay = 0) => Reaper.Schedule(this, delay);

    /// <summary>Brings a draft into the running scene: injection, then the creation and activation steps.</summary>
    internal void Enter(Node? parent)
    {
        Join(parent);
        Inject();
        RefreshActivity();
    }

    internal void Join(Node? parent)
    {
        Unlink();
        MarkInScene();
        Link(parent);
        SpreadActivity();
    }

    internal void Inject()
    {
        for (var i = 0; i < _components.Count; i++)
            Scenes.Container.Inject(_components[i]);
        for (var i = 0; i < _children.Count; i++)
            _children[i].Inject();
    }

    internal void RefreshActivity()
    {
        SpreadActivity();
        if (!InScene)
            return;
        if (ActiveInTree)
            Wake();
        else
            Sleep();
    }

    /// <param name="quietly">Leaves out the deactivation steps, as the tear-down of a scene does.</param>
    internal void DestroyNow(bool quietly)
    {
        if (IsDestroyed)
            return;
        var wasActive = _active;
        _active = false;
        SpreadActivity();
        if (!quietly)
            Sleep();
        _active = wasActive;
        Dismantle();
        Unlink();
    }

    private void MarkInScene()
    {
        InScene = true;
        foreach (var child in _children)
            child.MarkInScene();
    }

    // The engine's own components join their modules here, so all of a tree's shapes, agents and animators
    // already work when the first creation step runs.
    private void SpreadActivity()
    {
        var active = ShouldBeActive;
        if (ActiveInTree && !active)
            Deactivations++;
        ActiveInTree = active;
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshEnlistment();
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i]._active || _children[i].ActiveInTree)
                _children[i].SpreadActivity();
        }
    }

    private void Wake()
    {
        WakeComponents();
        for (var i = 0; i < _children.Count && ActiveInTree; i++)
        {
            var child = _children[i];
            if (child.ActiveInTree)
                child.Wake();

            // A step that reorders the children could slip one past the walk. Waking one twice does nothing.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }

    private void WakeComponents()
    {
        if (!ActiveInTree)
            return;
        _creationPending = false;
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshEnlistment();
        for (var i = 0; i < _components.Count; i++)
            _components[i].Create();
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshActivation();
    }

    private void Sleep()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].RefreshActivation();
        for (var i = _children.Count - 1; i >= 0; i = Math.Min(i, _children.Count) - 1)
            _children[i].Sleep();
    }

    private void Dismantle()
    {
        End();
        for (var i = 0; i < _components.Count; i++)
            _components[i].Dismantle();
        while (_children.Find(static child => !child.IsDestroyed) is { } child)
            child.Dismantle();
    }
}
