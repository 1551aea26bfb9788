namespace Korvath.Engine.Routines;

/// <summary>Holds the waiting routines and resumes them in the order in which they began to wait.</summary>
internal static class Scheduler
{
    public static readonly List<(RoutineState Routine, Wait Wait)> InFrame = [];
    public static readonly List<(RoutineState Routine, Wait Wait)> AfterPhysicsStep = [];
    public static readonly List<(RoutineState Routine, Wait Wait)> AtEndOfFrame = [];

    public static void ResumeInFrame() => Resume(InFrame);

    public static void ResumeAfterPhysicsStep() => Resume(AfterPhysicsStep);

    public static void ResumeAtEndOfFrame() => Resume(AtEndOfFrame);

    public static void Reset()
    {
        InFrame.Clear();
        AfterPhysicsStep.Clear();
        AtEndOfFrame.Clear();
    }

    /// <summary>
    /// Drops the routines that can never go on, as all of a finished scene's, which would otherwise be held until
    /// their queue comes round.
    /// </summary>
    public static void ForgetEnded()
    {
        InFrame.RemoveAll(static waiting => !waiting.Routine.IsAlive);
        AfterPhysicsStep.RemoveAll(static waiting => !waiting.Routine.IsAlive);
        AtEndOfFrame.RemoveAll(static waiting => !waiting.Routine.IsAlive);
        InFrame.TrimExcess();
        AfterPhysicsStep.TrimExcess();
        AtEndOfFrame.TrimExcess();
    }

    private static void Resume(List<(RoutineState Routine, Wait Wait)> queue)
    {
        var count = queue.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (routine, wait) = queue[i];
            if (!routine.IsAlive)
                continue;
            try
            {
                if (wait.IsOver)
                    routine.Advance();
                else
                    queue[kept++] = queue[i];
            }
            catch (Exception failure)
            {
                routine.Stop();
                Log.Error("The condition that a routine waited for failed", failure);
            }
        }
        queue.RemoveRange(kept, count - kept);
    }
}
