using System.Runtime.CompilerServices;

namespace Korvath.Engine.Routines;

/// <summary>
/// The result of an <c>async</c> method that lives on the frame loop. The method runs at once up to its first
/// <see cref="Wait"/>. Await the routine from another, whose fate it then shares, or hand it to an owner's
/// <c>Run</c>; one that is left alone ends with the scene. A routine that is cut short just never resumes, so its
/// <c>finally</c> blocks do not run.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public readonly struct Routine : INotifyCompletion
{
    private readonly RoutineState? _state;
    private readonly int _use;

    internal Routine(RoutineState state, int use) => (_state, _use) = (state, use);

    /// <summary>A routine that has nothing to do.</summary>
    public static Routine Finished => default;

    public bool IsCompleted => State is null or { Failure: not null };

    /// <summary>Null once the routine has ended well, since its state then serves another.</summary>
    internal RoutineState? State => _state?.Use == _use ? _state : null;

    public Routine GetAwaiter() => this;

    public void GetResult() => State?.Failure?.Throw();

    public void OnCompleted(Action continuation) => State?.AwaitedBy(RoutineState.Current!);

    internal RoutineHandle Adopt(IOwner owner, Node? whileActive)
    {
        State?.Adopt(owner, whileActive);
        return new RoutineHandle(this);
    }
}
