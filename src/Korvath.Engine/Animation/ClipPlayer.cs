namespace Korvath.Engine.Animation;

/// <summary>
/// Plays a <see cref="ClipGraph"/> on the parts below its node. Their pose when it first runs is their rest pose.
/// Disabling it holds the pose; deactivating its node takes it back to the first state.
/// </summary>
public sealed partial class ClipPlayer : Component
{
    /// <summary>Keeps a ring of transitions whose conditions all hold from spinning for ever.</summary>
    private const int MostTransitionsInAFrame = 8;

    private static readonly Roster<ClipPlayer> Running = new();

    private readonly ClipGraph _graph;
    private ClipState _state;
    private float _time;
    private int _nextCall;
    private int _entries;

    public ClipPlayer(ClipGraph graph)
    {
        graph.Prepare();
        _graph = graph;
        _state = graph.Entry;
        _parameters = new float[graph.ParameterCount];
    }

    public ClipPlayer(Clip clip)
        : this(ClipGraph.Of(clip)) { }

    public float Speed { get; set; } = 1;

    /// <summary>Whether it plays on through pauses and slow motion.</summary>
    public bool UsesRealTime { get; set; }

    public string State => _state.Name;

    /// <summary>How much of the current clip has played, from 0 to 1.</summary>
    public float Phase => _state.Clip.Length > 0 ? _time / _state.Clip.Length : 1;

    public void Play(string state, float phase = 0) => Play(Id(state), phase);

    /// <summary>Cuts to a state, part of the way through its clip. An unknown state is ignored.</summary>
    public void Play(int state, float phase = 0)
    {
        if (_graph.Find(state) is { } found)
            Enter(found, Math.Clamp(phase, 0, 1), fade: 0);
    }

    /// <summary>Steps every running player, seen or not: clip calls carry play.</summary>
    internal static void StepAll()
    {
        var walk = Running.GetEnumerator();
        try
        {
            while (walk.MoveNext())
            {
                walk.Ahead(4)?.FetchAhead();
                Log.Guard(static each => each.Advance(each.UsesRealTime ? Clock.RealDelta : Clock.Delta), walk.Current);
            }
        }
        finally
        {
            walk.Dispose();
        }
    }

    /// <summary>Asks memory for what the player's next step will read first.</summary>
    private void FetchAhead()
    {
        Memory.Prefetch(Node);
        Memory.Prefetch(_state);
        Memory.Prefetch(_limbs);
    }

    private void Advance(float seconds)
    {
        if (_mayLeave)
            FollowTransitions();

        seconds *= Math.Max(Speed, 0);
        RunClip(seconds * _state.Speed);
        if (IsRunning)
            PoseParts(seconds);
    }

    private protected override void Enlist()
    {
        FindParts();
        Running.Add(this);
    }

    /// <summary>Gives back the room that the largest scene so far made.</summary>
    internal static void TrimRunning() => Running.Trim();

    private protected override void Delist()
    {
        Running.Remove(this);
        if (!Enabled)
            return;
        Array.Clear(_parameters);
        Enter(_graph.Entry, phase: 0, fade: 0);
    }

    protected override void OnDestroy() => LetGoOfParts();

    private void FollowTransitions()
    {
        for (var i = 0; i < MostTransitionsInAFrame && NextTransition() is { } transition; i++)
        {
            transition.SpendTriggers(_parameters);
            if (transition.Target != _state || !_state.Clip.Loops)
                Enter(transition.Target, phase: 0, transition.Target.Fade);
        }
        _mayLeave = false;
    }

    /// <summary>Triggers are served in the order they were pulled, so the last one has the last word.</summary>
    private Transition? NextTransition()
    {
        Transition? next = null;
        var earliest = float.MaxValue;
        Consider(_state.Exits);
        if (!_state.IsFinal)
            Consider(_graph.FromAnywhere);
        return next;

        void Consider(List<Transition> transitions)
        {
            foreach (var transition in transitions)
            {
                var changesNothing = transition.Target == _state && !transition.HasTrigger;
                if (!changesNothing && transition.OpenSince(_parameters) is { } since && since < earliest)
                    (next, earliest) = (transition, since);
            }
        }
    }

    private void RunClip(float seconds)
    {
        while (true)
        {
            var clip = _state.Clip;
            var beyondEnd = _time + seconds - clip.Length;
            _time = Math.Min(_time + seconds, clip.Length);
            if (!MakeDueCalls() || beyondEnd < 0)
                return;

            if (!TakeSequel())
            {
                if (!clip.Loops)
                    return;
                (_time, _nextCall) = (0, 0);
            }
            else if (clip.Length == 0)
                return;
            seconds = beyondEnd;
        }
    }

    private bool TakeSequel()
    {
        foreach (var sequel in _state.Sequels)
        {
            if (sequel.OpenSince(_parameters) is null)
                continue;
            sequel.SpendTriggers(_parameters);
            Enter(sequel.Target, phase: 0, sequel.Target.Fade);
            return true;
        }
        return false;
    }

    /// <summary>False if a call took the player out of its state.</summary>
    private bool MakeDueCalls()
    {
        var (calls, entries) = (_state.Clip.Calls, _entries);
        while (entries == _entries && _nextCall < calls.Length && calls[_nextCall].Time <= _time)
            Log.Guard(calls[_nextCall++].Action, Node);
        return entries == _entries;
    }

    private void Enter(ClipState state, float phase, float fade)
    {
        _state = state;
        _time = phase * state.Clip.Length;
        _nextCall = 0;
        while (_nextCall < state.Clip.Calls.Length && state.Clip.Calls[_nextCall].Time < _time)
            _nextCall++;
        _entries++;
        _mayLeave = true;
        BeginFade(fade);
    }
}
