namespace Korvath.Engine.Routines;

/// <summary>A running routine as its owner keeps it. The default handle is one that has ended.</summary>
public readonly struct RoutineHandle
{
    private readonly Routine _routine;

    internal RoutineHandle(Routine routine) => _routine = routine;

    public bool IsRunning => _routine.State is { IsAlive: true };

    /// <summary>Ends the routine, and whatever it awaits, at its current wait. Harmless after its end.</summary>
    public void Stop() => _routine.State?.Stop();
}
