using Korvath.Engine.Tweens;

namespace Korvath.Engine.Animation;

/// <summary>
/// Writes a <see cref="Clip"/> as a list of moments. A part gets a key only at the moments that name it, and glides
/// from one of its keys to the next.
/// </summary>
public sealed class ClipBuilder
{
    private const float SamplesPerSecond = 60;

    private readonly float _length;
    private readonly bool _loops;
    private readonly OrderedDictionary<(string Part, Channels Channel), SortedList<float, Key>> _keys = [];
    private readonly OrderedDictionary<(string Part, Action<Node, float> Write), SortedList<float, Key>> _dials = [];
    private readonly List<Clip.Call> _calls = [];
    private float _time;
    private Ease? _arrival;

    internal ClipBuilder(float length, bool loops) => (_length, _loops) = (length, loops);

    public static implicit operator Clip(ClipBuilder builder) => builder.Build();

    /// <summary>Goes to a moment, in seconds. With an ease, that shapes the way into the keys set here.</summary>
    public ClipBuilder At(float seconds, Ease? arrival = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(seconds, _length);
        (_time, _arrival) = (seconds, arrival);
        return this;
    }

    public ClipBuilder At(float seconds, Pose pose, Ease? arrival = null) => At(seconds, arrival).Strike(pose);

    public ClipBuilder Strike(Pose pose)
    {
        foreach (var (part, channel, value) in pose.Settings)
            SetKey(_keys, (part, channel), value);
        return this;
    }

    /// <inheritdoc cref="Pose.Turn"/>
    public ClipBuilder Turn(string part, float pitch = 0, float yaw = 0, float roll = 0) =>
        Strike(new Pose().Turn(part, pitch, yaw, roll));

    /// <inheritdoc cref="Pose.Move"/>
    public ClipBuilder Move(string part, float x = 0, float y = 0, float z = 0) =>
        Strike(new Pose().Move(part, x, y, z));

    public ClipBuilder Scale(string part, float factor) => Strike(new Pose().Scale(part, factor));

    public ClipBuilder Scale(string part, float x, float y, float z) => Strike(new Pose().Scale(part, x, y, z));

    public ClipBuilder Show(string part) => Strike(new Pose().Show(part));

    public ClipBuilder Hide(string part) => Strike(new Pose().Hide(part));

    /// <summary>Keys any other number of a part. Keys belong together when they are given the same writer.</summary>
    public ClipBuilder Dial(string part, Action<Node, float> write, float value)
    {
        SetKey(_dials, (part, write), new(value));
        return this;
    }

    /// <summary>Brings every part moved so far back to rest at this moment.</summary>
    public ClipBuilder Rest()
    {
        foreach (var track in _keys.Keys.Where(track => track.Channel != Channels.Visibility))
            SetKey(_keys, track, RestValue(track.Channel));
        return this;
    }

    /// <summary>Keeps every part moved so far at its last key until this moment.</summary>
    public ClipBuilder Hold()
    {
        foreach (var (track, keys) in _keys)
            SetKey(_keys, track, keys.Values[^1].Value);
        return this;
    }

    /// <summary>Calls back with the animator's node each time the clip passes this moment.</summary>
    public ClipBuilder Call(Action<Node> action)
    {
        _calls.Add(new(_time, action));
        return this;
    }

    public Clip Build() =>
        new(
            _length,
            _loops,
            [.. _keys.Keys.Select(track => track.Part).Distinct().Select(Bake)],
            [
                .. _dials.Select(dial => new Clip.Dial(
                    dial.Key.Part,
                    dial.Key.Write,
                    CurveOf([.. dial.Value.Values], 0)
                )),
            ],
            [.. _calls.OrderBy(call => call.Time)]
        );

    private static Vector3 RestValue(Channels channel) => channel == Channels.Scale ? Vector3.One : Vector3.Zero;

    private void SetKey<TTrack>(OrderedDictionary<TTrack, SortedList<float, Key>> tracks, TTrack track, Vector3 value)
        where TTrack : notnull
    {
        if (!tracks.TryGetValue(track, out var keys))
            tracks.Add(track, keys = []);
        keys[_time] = new(_time, value, _arrival);
    }

    private Clip.Track Bake(string part)
    {
        var shift = Glide(part, Channels.Position);
        var turn = Glide(part, Channels.Rotation);
        var stretch = Glide(part, Channels.Scale);
        var switches = _keys.GetValueOrDefault((part, Channels.Visibility))?.Values ?? [];

        var steps = Math.Max(1, (int)MathF.Ceiling(_length * SamplesPerSecond));
        var samples = new PartPose[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var time = _length * ((float)i / steps);
            samples[i] = new(shift(time), Rotations.Euler(turn(time)), stretch(time), VisibleAt(switches, time));
        }

        var channels = _keys
            .Keys.Where(track => track.Part == part)
            .Aggregate(Channels.None, (all, track) => all | track.Channel);
        return new(part, channels, SampleStore.Share(samples));
    }

    private bool? VisibleAt(IList<Key> switches, float time) =>
        (switches.LastOrDefault(key => key.Time <= time) ?? (_loops ? switches.LastOrDefault() : null)) is { } last
            ? last.Value.X > 0
            : null;

    private Func<float, Vector3> Glide(string part, Channels channel)
    {
        var rest = RestValue(channel);
        if (!_keys.TryGetValue((part, channel), out var given))
            return _ => rest;

        List<Key> keys = [.. given.Values];
        if (!_loops && keys[0].Time > 0)
            keys.Insert(0, new(0, rest, null));
        var (x, y, z) = (CurveOf(keys, 0), CurveOf(keys, 1), CurveOf(keys, 2));
        return time => new(x.At(time), y.At(time), z.At(time));
    }

    private Curve CurveOf(List<Key> keys, int axis)
    {
        // A loop keyed at both ends (a full spin) closes itself. Any other is laid out three times for a smooth seam.
        var wraps = _loops && (keys[0].Time > 0 || keys[^1].Time < _length);
        float[] laps = wraps ? [-_length, 0, _length] : [0];
        return new([
            .. laps.SelectMany(lap => keys.Select(key => new Curve.Key(key.Time + lap, key.Value[axis], key.Arrival))),
        ]);
    }

    private sealed record Key(float Time, Vector3 Value, Ease? Arrival);
}
