/*
 * Decides by reflection, once per component type, which steps are overridden, and files components
 * in rosters accordingly. Join puts an unstarted component in one waiting roster and a started one
 * in the roster of each recurring step it overrides; Leave undoes either. StartNewcomers empties
 * the waiting roster, and each Recurring walks its own members when performed.
 */
using System.Reflection;

namespace Korvath.Engine.Lifecycle;

/// <summary>Calls the recurring steps of running components. A component costs only the steps it overrides.</summary>
internal static class Steps
{
    public static readonly Recurring Physics = new(Step.Physics, "OnPhysicsStep");
    public static readonly Recurring Frame = new(Step.Frame, "OnFrame");
    public static readonly Recurring AfterFrame = new(Step.AfterFrame, "OnAfterFrame");
    public static readonly Recurring Focus = new(Step.Focus, "OnFocusChanged");

    /// <summary>
    /// Static fields are set in textual order, so this must stay below the four it lists, or it
    /// would hold nulls.
    /// </summary>
    private static readonly Recurring[] All = [Physics, Frame, AfterFrame, Focus];
    private static readonly Dictionary<Type, Step> Overridden = [];
    private static readonly Roster<Component> Unstarted = new();

    /// <summary>Gives back the room that the largest scene so far made.</summary>
    public static void Trim()
    {
        Unstarted.Trim();
        foreach (var recurring in All)
            recurring.Members.Trim();
    }

    public static void Join(Component component, bool isStarted)
    {
        var steps = StepsOf(component.GetType());
        if (steps == Step.None)
            return;
        if (!isStarted)
        {
            Unstarted.Add(component);
            return;
        }
        foreach (var recurring in All)
        {
            if ((steps & recurring.Step) != 0)
                recurring.Members.Add(component);
        }
    }

    public static void Leave(Component component)
    {
        var steps = StepsOf(component.GetType());
        // A component still waiting to start is in no recurring roster, so finding it here ends
        // the work.
        if (steps == Step.None || Unstarted.Remove(component))
            return;
        foreach (var recurring in All)
        {
            if ((steps & recurring.Step) != 0)
                recurring.Members.Remove(component);
        }
    }

    /// <summary>Runs the waiting start steps, and those of whatever they spawn.</summary>
    public static void StartNewcomers()
    {
        // Walks again until none wait, since a start step may add newcomers.
        while (Unstarted.Count > 0)
        {
            foreach (var component in Unstarted)
            {
                // Removed before it starts, so that a Leave during the start looks in the
                // recurring rosters and the outer loop can end.
                Unstarted.Remove(component);
                component.Start();
            }
        }
    }

    /// <summary>
    /// Overriding OnStart and OnFrame gives 8 | 32 = 40, which later matches Frame but not Physics.
    /// The result is cached, even when it is None.
    /// </summary>
    private static Step StepsOf(Type type)
    {
        if (Overridden.TryGetValue(type, out var steps))
            return steps;
        steps = Overrides(type, "OnStart") ? Step.Start : Step.None;
        foreach (var recurring in All)
        {
            if (Overrides(type, recurring.Method))
                steps |= recurring.Step;
        }
        return Overridden[type] = steps;
    }

    /// <summary>
    /// An override inherited from a class between this type and Component counts too. The name must
    /// match the method exactly: a misspelt one matches nothing, and the step is silently never
    /// called.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMember(name, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));

    internal sealed record Recurring(Step Step, string Method)
    {
        public Roster<Component> Members { get; } = new();

        public void Perform()
        {
            // Walked by hand because foreach would hide the enumerator that Ahead needs; the
            // finally block disposes of it as foreach would.
            var walk = Members.GetEnumerator();
            try
            {
                while (walk.MoveNext())
                {
                    // The roster has asked for the component itself a few places ahead; this asks for its node.
                    Memory.Prefetch(walk.Ahead(4)?.Node);
                    walk.Current.Perform(Step);
                }
            }
            finally
            {
                walk.Dispose();
            }
        }
    }
}
