namespace Korvath.Engine.Tweens;

/// <summary>
/// A handle on a change over time. The change runs by itself from the moment it is made, with an out-quad ease unless
/// told otherwise, and ends with its owner. A handle that is empty or has outlived its change does nothing.
/// </summary>
public readonly struct Tween
{
    public const int Forever = -1;

    private readonly Motion? _motion;
    private readonly int _generation;

    internal Tween(Motion motion) => (_motion, _generation) = (motion, motion.Generation);

    public bool IsPlaying => Motion is { IsPlaying: true };

    /// <summary>Waits until it has completed or been stopped.</summary>
    public Wait Done
    {
        get
        {
            var tween = this;
            return Wait.Until(() => !tween.IsPlaying);
        }
    }

    internal Motion? Motion => _motion?.Generation == _generation && !_motion.IsOver ? _motion : null;

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Value(IOwner owner, float from, float to, float seconds, Action<float> write) =>
        MotionPool<ValueMotion<Action<float>, float>>
            .Take()
            .Aim(write, null, static (write, value) => write(value), to, from)
            .Start(owner, seconds, Ease.OutQuad);

    public static Tween Value<TOwner>(TOwner owner, float from, float to, float seconds, Action<TOwner, float> write)
        where TOwner : class, IOwner =>
        MotionPool<ValueMotion<TOwner, float>>
            .Take()
            .Aim(owner, null, write, to, from)
            .Start(owner, seconds, Ease.OutQuad);

    /// <summary>Takes a number, vector, rotation or colour from what it is after the delay to a new value.</summary>
    public static Tween To<TOwner, TValue>(
        TOwner owner,
        Func<TOwner, TValue> read,
        Action<TOwner, TValue> write,
        TValue to,
        float seconds
    )
        where TOwner : class, IOwner
        where TValue : struct => To(owner, owner, read, write, to, seconds);

    public static Tween To<TTarget, TValue>(
        IOwner owner,
        TTarget target,
        Func<TTarget, TValue> read,
        Action<TTarget, TValue> write,
        TValue to,
        float seconds
    )
        where TTarget : class
        where TValue : struct =>
        MotionPool<ValueMotion<TTarget, TValue>>
            .Take()
            .Aim(target, read, write, to)
            .Start(owner, seconds, Ease.OutQuad);

    public static Sequence Sequence(IOwner owner) =>
        new(MotionPool<SequenceMotion>.Take().Start(owner, 0, Ease.Linear));

    public Tween Eased(Ease ease)
    {
        Motion?.Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Motion?.Delay = Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Plays it that many times in all, or <see cref="Forever"/>.</summary>
    public Tween Repeated(int laps, Repeat repeat = Repeat.FromStart)
    {
        Motion?.Laps = laps < 0 ? Forever : Math.Max(laps, 1);
        Motion?.Repeat = repeat;
        return this;
    }

    /// <summary>Lets it run on through pauses and slow motion.</summary>
    public Tween InRealTime()
    {
        Motion?.UsesRealTime = true;
        return this;
    }

    /// <summary>Calls back each time it has made its change.</summary>
    public Tween EachStep(Action action)
    {
        Motion?.OnStep.Add(Callback.Of(action));
        return this;
    }

    public Tween EachStep<T>(T argument, Action<T> action)
        where T : class
    {
        Motion?.OnStep.Add(Callback.Of(argument, action));
        return this;
    }

    /// <summary>Calls back when it completes, but not when it is stopped.</summary>
    public Tween Then(Action action)
    {
        Motion?.OnEnd.Add(Callback.Of(action));
        return this;
    }

    public Tween Then<T>(T argument, Action<T> action)
        where T : class
    {
        Motion?.OnEnd.Add(Callback.Of(argument, action));
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Stop() => Motion?.Stop();

    /// <summary>Takes it to its end at once, with every callback on the way. An endless one ends with its lap.</summary>
    public void Complete() => Motion?.Complete();
}
