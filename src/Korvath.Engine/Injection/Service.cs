namespace Korvath.Engine.Injection;

/// <summary>
/// A single object of a container with a life cycle. Its collaborators come through its constructor; its
/// subscriptions and routines end when it is disposed.
/// </summary>
public abstract class Service : Owner
{
    /// <summary>Runs in binding order, after the scene's objects are created and before any of them starts.</summary>
    public virtual void Initialize() { }

    /// <summary>Runs every frame, after the components' steps.</summary>
    public virtual void Tick() { }

    public override string ToString() => GetType().Name;

    /// <summary>Runs in binding order when the container's scene is torn down.</summary>
    protected virtual void Dispose() { }

    internal void Close()
    {
        if (IsDestroyed)
            return;
        Log.Guard(Dispose);
        End();
    }
}
