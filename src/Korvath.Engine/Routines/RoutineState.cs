using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Korvath.Engine.Routines;

/// <summary>A routine in flight: who it belongs to, who awaits it and how it ended.</summary>
internal abstract class RoutineState
{
    private IOwner? _owner;
    private Node? _activeNode;
    private int _deactivations;
    private Routine? _guardian;
    private RoutineState? _awaiter;
    private bool _isStopped;
    private bool _isFinished;
    private bool _hasWaited;

    protected RoutineState() =>
        Resume = () =>
        {
            if (IsAlive)
                Advance();
        };

    /// <summary>The routine whose code is running now.</summary>
    public static RoutineState? Current { get; private set; }

    public Action Resume { get; }

    /// <summary>Counts the routines that this state has served, which tells a stale handle from a live one.</summary>
    public int Use { get; private set; }

    public ExceptionDispatchInfo? Failure { get; private set; }

    public bool IsAlive =>
        !_isStopped
        && !_isFinished
        && (_guardian?.State is { } guardian ? guardian.IsAlive : _owner is { IsDestroyed: false })
        && (_activeNode is null || (_activeNode.ActiveInTree && _activeNode.Deactivations == _deactivations));

    protected abstract string Name { get; }

    public void Adopt(IOwner owner, Node? whileActive)
    {
        (_owner, _activeNode, _deactivations) = (owner, whileActive, whileActive?.Deactivations ?? 0);
        if (Failure is not null)
            Report();
    }

    /// <summary>Makes this routine share the fate of another.</summary>
    public void GuardedBy(RoutineState guardian) => _guardian = new Routine(guardian, guardian.Use);

    public void AwaitedBy(RoutineState awaiter)
    {
        GuardedBy(awaiter);
        _awaiter = awaiter;
    }

    public void Stop() => _isStopped = true;

    public void Finish(Exception? failure)
    {
        _isFinished = true;
        Failure = failure is null ? null : ExceptionDispatchInfo.Capture(failure);
    }

    public void Advance()
    {
        var outer = Current;
        Current = this;
        MoveNext();
        Current = outer;

        if (!_isFinished)
        {
            _hasWaited = true;
            return;
        }

        // A failure before the first wait is kept for the caller, who has not yet awaited or adopted the routine.
        var awaiter = _awaiter;
        if (Failure is null)
            Recycle();
        else if (awaiter is null && _hasWaited)
            Report();
        awaiter?.Resume();
    }

    protected void Begin() => _owner = Scenes.Container;

    protected abstract void MoveNext();

    protected abstract void ReturnToPool();

    private void Report()
    {
        Log.Error($"The routine {Name} failed", Failure!.SourceException);
        Recycle();
    }

    private void Recycle()
    {
        Use++;
        (_owner, _activeNode, _guardian, _awaiter, Failure) = (null, null, null, null, null);
        _isStopped = _isFinished = _hasWaited = false;
        ReturnToPool();
    }
}

/// <summary>The state of one <c>async</c> method. States are reused: a busy frame starts routines by the dozen.</summary>
internal sealed class RoutineState<TMachine> : RoutineState
    where TMachine : IAsyncStateMachine
{
    private static readonly Stack<RoutineState<TMachine>> Spare = Spares.Enlist(new Stack<RoutineState<TMachine>>());

    public TMachine Machine = default!;

    protected override string Name => $"{typeof(TMachine).DeclaringType?.Name}.{typeof(TMachine).Name}";

    public static RoutineState<TMachine> Rent()
    {
        var state = Spare.TryPop(out var spare) ? spare : new RoutineState<TMachine>();
        state.Begin();
        return state;
    }

    protected override void MoveNext() => Machine.MoveNext();

    protected override void ReturnToPool()
    {
        Machine = default!;
        Spare.Push(this);
    }
}
