namespace Korvath.Engine;

/// <summary>The life that nodes, components and services have in common.</summary>
public abstract class Owner : IOwner
{
    private List<Action>? _cleanUps;

    /// <summary>True once it is gone. Its fields stay readable.</summary>
    public bool IsDestroyed { get; private set; }

    public void Defer(Action cleanUp)
    {
        if (IsDestroyed)
            cleanUp();
        else
            (_cleanUps ??= []).Add(cleanUp);
    }

    /// <summary>Lets a routine go on until it ends, is stopped or this owner is destroyed.</summary>
    public RoutineHandle Run(Routine routine) => routine.Adopt(this, whileActive: null);

    private protected void End()
    {
        IsDestroyed = true;
        if (_cleanUps is not { } cleanUps)
            return;
        _cleanUps = null;
        foreach (var cleanUp in cleanUps)
            Log.Guard(cleanUp);
    }
}
