namespace Korvath.Engine.Physics;

/// <summary>
/// Hears when a hull meets another and either is a trigger. A listener hears the hulls on its own node and, if that
/// node has a <see cref="Body"/> or a <see cref="Mover"/>, those below it.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Hull other) { }

    /// <summary>Every physics step after the first for as long as the two overlap.</summary>
    void OnTriggerHeld(Hull other) { }

    /// <summary>The two have parted. A hull that is switched off or destroyed ends its contacts in silence.</summary>
    void OnTriggerLeft(Hull other) { }
}
