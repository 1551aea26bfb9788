using System.Runtime.CompilerServices;

namespace Korvath.Engine.Routines;

/// <summary>What the compiler calls to make an <c>async</c> method a <see cref="Routine"/>.</summary>
public struct RoutineBuilder
{
    private RoutineState _state;
    private int _use;

    public readonly Routine Task => new(_state, _use);

    public static RoutineBuilder Create() => default;

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine
    {
        // This builder is a field of the machine, so it is filled in before the machine is copied.
        var state = RoutineState<TMachine>.Rent();
        (_state, _use) = (state, state.Use);
        state.Machine = machine;
        state.Advance();
    }

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public readonly void SetResult() => _state.Finish(failure: null);

    public readonly void SetException(Exception failure) => _state.Finish(failure);

    public readonly void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.OnCompleted(_state.Resume);

    public readonly void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => awaiter.UnsafeOnCompleted(_state.Resume);
}
