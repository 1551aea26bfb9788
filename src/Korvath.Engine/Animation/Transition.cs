namespace Korvath.Engine.Animation;

/// <summary>A way into a state. A pulled trigger's value is its place in the order of pulling, counted from 1.</summary>
internal sealed class Transition(string targetName, (int Slot, Condition Condition)[] conditions)
{
    public string TargetName => targetName;
    public ClipState Target { get; set; } = null!;
    public bool HasTrigger { get; } = conditions.Any(each => each.Condition.IsTrigger);

    /// <summary>Null if a condition fails; otherwise when its last trigger was pulled, or 0 if it needs none.</summary>
    public float? OpenSince(float[] parameters)
    {
        var since = 0f;
        foreach (var (slot, condition) in conditions)
        {
            if (!condition.Accepts(parameters[slot]))
                return null;
            if (condition.IsTrigger)
                since = Math.Max(since, parameters[slot]);
        }
        return since;
    }

    public void SpendTriggers(float[] parameters)
    {
        foreach (var (slot, condition) in conditions)
        {
            if (condition.IsTrigger)
                parameters[slot] = 0;
        }
    }
}
