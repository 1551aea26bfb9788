namespace Korvath.Engine.Animation;

/// <summary>
/// The states and transitions that animators of one kind share. The first state is where they begin; each
/// <see cref="State"/> is followed by the ways into and out of it:
/// <code>
/// new ClipGraph()
///     .State("Idle", idle).On("Idle")
///     .State("Shoot", shoot, fade: 0.05f).On("Shoot").Then("Idle")
///     .State("Fall", fall).On("Dead", Condition.Is("DeathId", 1)).Final().To("Idle", "Alive");
/// </code>
/// </summary>
public sealed class ClipGraph
{
    private const float DefaultFade = 0.12f;

    private readonly List<ClipState> _states = [];
    private readonly List<Transition> _fromAnywhere = [];
    private readonly OrderedDictionary<string, Channels> _parts = [];
    private readonly Dictionary<int, int> _slots = [];
    private bool _inUse;

    internal ClipState Entry => _states[0];
    internal List<Transition> FromAnywhere => _fromAnywhere;
    internal OrderedDictionary<string, Channels> Parts => _parts;
    internal int ParameterCount => _slots.Count;

    private ClipState Latest => _states[^1];

    /// <summary>A graph that only plays one clip.</summary>
    public static ClipGraph Of(Clip clip) => new ClipGraph().State("Play", clip);

    /// <summary>Adds a state, which is entered with a cross-fade of <paramref name="fade"/> seconds.</summary>
    public ClipGraph State(string name, Clip clip, float fade = DefaultFade, float speed = 1)
    {
        if (_inUse)
            throw new InvalidOperationException($"State '{name}' comes too late: an animator already uses the graph.");
        _states.Add(new(name, clip, fade, speed));
        foreach (var track in clip.Tracks)
            _parts[track.Part] = _parts.GetValueOrDefault(track.Part) | track.Channels;
        foreach (var dial in clip.Dials)
            _parts.TryAdd(dial.Part, Channels.None);
        return this;
    }

    /// <summary>
    /// Enters this state from any other when all conditions hold. A trigger also restarts it, unless its clip loops.
    /// </summary>
    public ClipGraph On(params Condition[] conditions)
    {
        _fromAnywhere.Add(Link(Latest.Name, conditions));
        return this;
    }

    /// <summary>Leaves this state for another as soon as all conditions hold.</summary>
    public ClipGraph To(string state, params Condition[] conditions)
    {
        Latest.Exits.Add(Link(state, conditions));
        return this;
    }

    /// <summary>Leaves this state for another when its clip reaches its end and all conditions hold.</summary>
    public ClipGraph Then(string state, params Condition[] conditions)
    {
        Latest.Sequels.Add(Link(state, conditions));
        return this;
    }

    /// <summary>Lets only this state's own transitions lead out of it.</summary>
    public ClipGraph Final()
    {
        Latest.IsFinal = true;
        return this;
    }

    /// <summary>Where an animator keeps a parameter, or -1 if nothing here reads it.</summary>
    internal int SlotOf(int parameter) => _slots.GetValueOrDefault(parameter, -1);

    internal ClipState? Find(int id)
    {
        foreach (var state in _states)
        {
            if (state.Id == id)
                return state;
        }
        return null;
    }

    /// <summary>Resolves names, once, when the first animator takes the graph.</summary>
    internal void Prepare()
    {
        if (_inUse)
            return;
        foreach (var transition in _states.SelectMany(state => state.Exits.Concat(state.Sequels)).Concat(_fromAnywhere))
        {
            transition.Target = Find(ClipPlayer.Id(transition.TargetName))
                ?? throw new InvalidOperationException(
                    $"A transition leads to '{transition.TargetName}', which is no state."
                );
        }
        foreach (var state in _states)
            state.TrackOfPart =
            [
                .. _parts.Keys.Select(part => Array.Find(state.Clip.Tracks, track => track.Part == part)),
            ];
        _inUse = true;
    }

    private Transition Link(string target, Condition[] conditions) =>
        new(target, Array.ConvertAll(conditions, condition => (Declare(condition.Parameter), condition)));

    private int Declare(int parameter)
    {
        _slots.TryAdd(parameter, _slots.Count);
        return _slots[parameter];
    }
}
