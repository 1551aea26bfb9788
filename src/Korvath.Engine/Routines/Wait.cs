using System.Runtime.CompilerServices;

namespace Korvath.Engine.Routines;

/// <summary>What a <see cref="Routine"/> can await. A wait for time ends on a later frame, however short it is.</summary>
public readonly struct Wait : INotifyCompletion
{
    private readonly Kind _kind;
    private readonly double _due;
    private readonly long _since;
    private readonly Func<bool>? _condition;

    private Wait(Kind kind, double due = 0, Func<bool>? condition = null) =>
        (_kind, _due, _since, _condition) = (kind, due - Clock.Tolerance, Clock.Frame, condition);

    private enum Kind
    {
        GameTime,
        RealTime,
        Frames,
        Condition,
        PhysicsStep,
        EndOfFrame,
    }

    public bool IsCompleted => _kind == Kind.Condition && _condition!();

    internal bool IsOver =>
        _kind switch
        {
            Kind.GameTime => Clock.Now >= _due && Clock.Frame > _since,
            Kind.RealTime => Clock.RealNow >= _due && Clock.Frame > _since,
            Kind.Frames => Clock.Frame >= _due,
            Kind.Condition => _condition!(),
            _ => true,
        };

    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.Now + seconds);

    /// <summary>Waits whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.RealNow + seconds);

    public static Wait Frames(int count) => new(Kind.Frames, Clock.Frame + Math.Max(1, count));

    public static Wait NextFrame() => Frames(1);

    /// <summary>Waits until the cameras have moved, just before destruction.</summary>
    public static Wait EndOfFrame() => new(Kind.EndOfFrame);

    /// <summary>Waits until the next physics step and its trigger callbacks are done.</summary>
    public static Wait PhysicsStep() => new(Kind.PhysicsStep);

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    /// <summary>Ends when all have, and they all end if it is cut short.</summary>
    public static Routine All(params IEnumerable<Routine> routines)
    {
        Routine[] members = [.. routines];
        var all = Each(members);
        if (all.State is { } guardian)
        {
            foreach (var member in members)
                member.State?.GuardedBy(guardian);
        }
        return all;

        static async Routine Each(Routine[] members)
        {
            foreach (var member in members)
                await member;
        }
    }

    public Wait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation)
    {
        var queue = _kind switch
        {
            Kind.PhysicsStep => Scheduler.AfterPhysicsStep,
            Kind.EndOfFrame => Scheduler.AtEndOfFrame,
            _ => Scheduler.InFrame,
        };
        queue.Add((RoutineState.Current ?? throw new InvalidOperationException("Only a Routine can wait."), this));
    }
}
