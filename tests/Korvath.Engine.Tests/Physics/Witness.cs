/*
 * Turns physics callbacks into words in order of arrival, so a test can compare a whole sequence
 * at once; held steps are only counted, to keep that list short.
 */
using Korvath.Engine.Physics;

namespace Korvath.Engine.Tests.Physics;

/// <summary>Writes down what physics tells its node.</summary>
internal sealed class Witness : Component, ITriggerListener, IBumpListener, ITapListener
{
    public List<string> Heard { get; } = [];
    public int StepsHeld { get; private set; }
    public Action? OnEntered { get; set; }

    public void OnTriggerEntered(Hull other)
    {
        Heard.Add("enter");
        // Runs after the word is written, so a hook that disables the hull still leaves its enter
        // on record.
        OnEntered?.Invoke();
    }

    public void OnTriggerHeld(Hull other) => StepsHeld++;

    public void OnTriggerLeft(Hull other) => Heard.Add("exit");

    public void OnBumped(Hull other) => Heard.Add("bump");

    public void OnTapped() => Heard.Add("tap");
}
