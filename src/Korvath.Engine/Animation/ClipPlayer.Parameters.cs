namespace Korvath.Engine.Animation;

// A parameter that the graph does not read is ignored, so that one driver can serve models with fewer clips.
public sealed partial class ClipPlayer
{
    private static readonly Dictionary<string, int> Ids = [];

    private readonly float[] _parameters;
    private int _pulls;
    private bool _mayLeave = true;

    /// <summary>The number that stands for a parameter's or a state's name, to look it up once.</summary>
    public static int Id(string name)
    {
        Ids.TryAdd(name, Ids.Count + 1);
        return Ids[name];
    }

    /// <summary>Pulls a trigger. It stays pulled until a transition spends it or it is withdrawn.</summary>
    public void Trigger(int trigger) => Set(trigger, ++_pulls);

    public void Trigger(string trigger) => Trigger(Id(trigger));

    public void Withdraw(int trigger) => Set(trigger, 0);

    public void Withdraw(string trigger) => Withdraw(Id(trigger));

    public void Set(int parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(string parameter, bool value) => Set(Id(parameter), value);

    public void Set(string parameter, float value) => Set(Id(parameter), value);

    public void Set(int parameter, float value)
    {
        var slot = _graph.SlotOf(parameter);
        if (slot < 0 || !float.IsFinite(value) || _parameters[slot] == value)
            return;
        _parameters[slot] = value;
        _mayLeave = true;
    }
}
