namespace Korvath.Engine.Lifecycle;

/// <summary>Destroys, at the end of a frame, the nodes and components whose time has come.</summary>
internal static class Reaper
{
    private static readonly List<(Owner Victim, double Time)> Doomed = [];

    public static void Schedule(Owner victim, float delay)
    {
        if (!victim.IsDestroyed)
            Doomed.Add((victim, Clock.Now + Math.Max(0, delay)));
    }

    public static void Reap()
    {
        var spared = 0;
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (victim, time) = Doomed[i];
            if (victim.IsDestroyed)
                continue;
            if (time > Clock.Now)
                Doomed[spared++] = Doomed[i];
            else if (victim is Node node)
                node.DestroyNow(quietly: false);
            else
                ((Component)victim).DestroyNow();
        }
        Doomed.RemoveRange(spared, Doomed.Count - spared);
    }

    /// <summary>Lets go of those that were destroyed before their time, as a finished scene's all are.</summary>
    public static void ForgetDestroyed()
    {
        Doomed.RemoveAll(static doomed => doomed.Victim.IsDestroyed);
        Doomed.TrimExcess();
    }

    public static void Reset() => Doomed.Clear();
}
