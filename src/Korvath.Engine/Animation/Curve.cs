using Korvath.Engine.Tweens;

namespace Korvath.Engine.Animation;

/// <summary>
/// A value over time that runs smoothly through its keys, never swings beyond them and holds past its ends:
/// <c>new Curve((0, 0), (0.7f, 1.15f), (1, 1))</c>.
/// </summary>
public sealed class Curve
{
    private readonly Key[] _keys;

    public Curve(params ReadOnlySpan<Key> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs a key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException("A curve's keys must rise in time.", nameof(keys));
        }
        _keys = keys.ToArray();
    }

    /// <summary>A curve of straight pieces.</summary>
    public static Curve Straight(params Key[] keys) =>
        new(Array.ConvertAll(keys, key => key with { Arrival = Ease.Linear }));

    public float At(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        var next = 1;
        while (_keys[next].Time < time)
            next++;
        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Arrival is { } ease)
            return float.Lerp(from.Value, to.Value, ease.At(t));

        var lean = (1 - t) * SlopeAt(next - 1) - t * SlopeAt(next);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * lean;
    }

    // The harmonic mean of the neighbouring slopes is what keeps the curve from overshooting.
    private float SlopeAt(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;
        var (before, after) = (SlopeInto(key), SlopeInto(key + 1));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeInto(int key) =>
        (_keys[key].Value - _keys[key - 1].Value) / (_keys[key].Time - _keys[key - 1].Time);

    /// <summary>A point of a curve. With an <paramref name="Arrival"/>, that ease shapes the way to it.</summary>
    public readonly record struct Key(float Time, float Value, Ease? Arrival = null)
    {
        public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);
    }
}
