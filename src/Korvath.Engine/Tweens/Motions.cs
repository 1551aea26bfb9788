namespace Korvath.Engine.Tweens;

/// <summary>Steps every tween in the order of starting, so that of two on one value the later one shows.</summary>
internal static class Motions
{
    private static readonly List<Motion?> Running = [];
    private static readonly Action<Motion> Advance = static motion =>
        motion.Advance(motion.UsesRealTime ? Clock.RealDelta : Clock.Delta);

    public static void Add(Motion motion) => Running.Add(motion);

    /// <summary>Leaves a motion to the sequence that has taken it.</summary>
    public static void HandOver(Motion motion) => Running[Running.LastIndexOf(motion)] = null;

    public static void Step()
    {
        // One that a callback starts has had none of this frame's time.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            if (i + 4 < Running.Count)
                Memory.Prefetch(Running[i + 4]);
            if (i + 2 < Running.Count)
                Memory.Prefetch(Running[i + 2]?.Owner);
            if (Running[i] is { } motion && !Log.Guard(Advance, motion))
                motion.Stop();
        }
        Sweep();
    }

    /// <summary>Recycles the motions that are over, as all of a finished scene's are, before the next step would.</summary>
    public static void ForgetEnded()
    {
        Sweep();
        Running.TrimExcess();
    }

    public static void Reset()
    {
        foreach (var motion in Running)
            motion?.Recycle();
        Running.Clear();
    }

    // Nothing is recycled anywhere else, so a callback may stop any tween, its own too.
    private static void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            if (i + 4 < Running.Count)
                Memory.Prefetch(Running[i + 4]);
            if (Running[i] is { IsOver: false } motion)
                Running[kept++] = motion;
            else
                Running[i]?.Recycle();
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }
}
