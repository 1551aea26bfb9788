namespace Korvath.Engine;

/// <summary>
/// A behaviour on a <see cref="Engine.Node"/>. It receives its services through methods named <c>Construct</c>,
/// the base class's first. A step that throws is logged and does not disturb the others.
/// </summary>
public abstract class Component : Owner
{
    private bool _enabled = true;
    private bool _isEnlisted;
    private bool _isCreated;
    private bool _isActivated;
    private bool _isStarted;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            RefreshEnlistment();
            RefreshActivation();
        }
    }

    /// <summary>True while it is enabled on an active node of the scene.</summary>
    public bool IsRunning => _enabled && !IsDestroyed && Node is { InScene: true, ActiveInTree: true };

    /// <summary>Like <see cref="Owner.Run"/>, but the routine also ends when the node is deactivated.</summary>
    public RoutineHandle RunWhileActive(Routine routine) => routine.Adopt(this, whileActive: Node);

    /// <summary>Removes this component alone, at the end of the frame or that many seconds later.</summary>
    public void DestroyComponent(float delay = 0) => Reaper.Schedule(this, delay);

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when the node is first active in the scene, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Each time it stops running, except at the tear-down of a scene.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>Once, before the first frame in which it runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's steps, routines, tweens and animation.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>Once at its end, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>An engine component joins its module. This comes before any creation step of its tree.</summary>
    private protected virtual void Enlist() { }

    /// <summary>An engine component leaves its module, also at the tear-down of a scene.</summary>
    private protected virtual void Delist() { }

    internal void RefreshEnlistment()
    {
        if (_isEnlisted == IsRunning)
            return;
        _isEnlisted = !_isEnlisted;
        if (_isEnlisted)
            Enlist();
        else
            Delist();
    }

    internal void Create()
    {
        if (_isCreated)
            return;
        _isCreated = true;
        Perform(Step.Create);
    }

    internal void RefreshActivation()
    {
        if (!_isCreated || _isActivated == IsRunning)
            return;
        _isActivated = !_isActivated;
        if (_isActivated)
            Steps.Join(this, _isStarted);
        else
            Steps.Leave(this);
        Perform(_isActivated ? Step.Activate : Step.Deactivate);
    }

    internal void Start()
    {
        _isStarted = true;
        Steps.Join(this, isStarted: true);
        Perform(Step.Start);
    }

    internal void DestroyNow()
    {
        Enabled = false;
        Dismantle();
        Node.Remove(this);
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;
        if (_isActivated)
            Steps.Leave(this);
        _isActivated = false;
        End();
        RefreshEnlistment();
        if (_isCreated)
            Perform(Step.Destroy);
    }

    internal void Perform(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Frame:
                    OnFrame();
                    break;
                case Step.AfterFrame:
                    OnAfterFrame();
                    break;
                case Step.Physics:
                    OnPhysicsStep();
                    break;
                case Step.Create:
                    OnCreate();
                    break;
                case Step.Activate:
                    OnActivate();
                    break;
                case Step.Deactivate:
                    OnDeactivate();
                    break;
                case Step.Start:
                    OnStart();
                    break;
                case Step.Focus:
                    OnFocusChanged(Host.HasFocus);
                    break;
                case Step.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception failure)
        {
            Log.Error($"The {step} step of {this} failed", failure);
        }
    }
}
