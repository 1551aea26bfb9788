/*
 * Mixes a start and an end value and writes the result to the target. The mixer is picked by value
 * type and kept for each closed generic type, so Show does no type test. Aim fills a motion from
 * the pool, Begin settles the start, and Release empties it again.
 */
using Korvath.Engine.Graphics;

namespace Korvath.Engine.Tweens;

/// <summary>Takes one value of a target from where it is, or from a given start, to an end.</summary>
internal sealed class ValueMotion<TTarget, TValue> : Motion
    where TTarget : class
    where TValue : struct
{
    // None of these clamps: back eases and onward laps go beyond the ends.
    private static readonly Func<TValue, TValue, float, TValue> Mixer =
        (Func<TValue, TValue, float, TValue>)(
            default(TValue) switch
            {
                float => (Delegate)new Func<float, float, float, float>(float.Lerp),
                Vector2 => new Func<Vector2, Vector2, float, Vector2>(Vector2.Lerp),
                Vector3 => new Func<Vector3, Vector3, float, Vector3>(Vector3.Lerp),
                Quaternion => new Func<Quaternion, Quaternion, float, Quaternion>(
                    static (from, to, share) => Quaternion.Slerp(from.Unit(), to.Unit(), share)
                ),
                Color => (Color from, Color to, float share) =>
                    Color.Of(Vector4.Lerp(from.ToVector(), to.ToVector(), share)),
                _ => throw new NotSupportedException($"A {typeof(TValue).Name} cannot be tweened."),
            }
        );

    private TTarget _target = null!;
    private Func<TTarget, TValue>? _read;
    private Action<TTarget, TValue> _write = null!;
    private TValue _from;
    private TValue _to;

    public ValueMotion<TTarget, TValue> Aim(
        TTarget target,
        Func<TTarget, TValue>? read,
        Action<TTarget, TValue> write,
        TValue to,
        TValue from = default
    )
    {
        (_target, _read, _write, _from, _to) = (target, read, write, from, to);
        return this;
    }

    /// <summary>
    /// Without a reader the call yields null and the given start stays. This runs once per use, so
    /// later laps and rewinds keep the same start.
    /// </summary>
    protected override void Begin() => _from = _read?.Invoke(_target) ?? _from;

    /// <summary>
    /// Progress can pass 1: a float going from 2 to 4 is written as 5 at progress 1.5.
    /// </summary>
    protected override void Show(float progress) => _write(_target, Mixer(_from, _to, progress));

    /// <summary>
    /// The target and delegates are dropped before pooling, so that a spare motion keeps none of
    /// them alive.
    /// </summary>
    protected override void Release()
    {
        (_target, _read, _write) = (null!, null, null!);
        MotionPool<ValueMotion<TTarget, TValue>>.Return(this);
    }
}
