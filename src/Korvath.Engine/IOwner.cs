namespace Korvath.Engine;

/// <summary>Something with an end, which takes its routines, tweens and subscriptions with it.</summary>
public interface IOwner
{
    bool IsDestroyed { get; }

    /// <summary>Runs <paramref name="cleanUp"/> when this owner is destroyed, or now if it already is.</summary>
    void Defer(Action cleanUp);
}
