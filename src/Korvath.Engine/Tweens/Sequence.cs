namespace Korvath.Engine.Tweens;

/// <summary>
/// A <see cref="Tween"/> made of tweens, waits and calls, begun with <see cref="Tween.Sequence"/>. Give a tween its
/// delay and laps before adding it. The sequence's own ease, linear at first, bends the time of the whole.
/// </summary>
public readonly struct Sequence
{
    private readonly Tween _whole;

    internal Sequence(Tween whole) => _whole = whole;

    public bool IsPlaying => _whole.IsPlaying;

    /// <inheritdoc cref="Tween.Done"/>
    public Wait Done => _whole.Done;

    private SequenceMotion? Steps => (SequenceMotion?)_whole.Motion;

    public static implicit operator Tween(Sequence sequence) => sequence._whole;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        Steps?.Append(tween.Motion);
        return this;
    }

    /// <summary>Plays a tween together with the last thing appended.</summary>
    public Sequence Join(Tween tween)
    {
        Steps?.Join(tween.Motion);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        Steps?.Wait(seconds);
        return this;
    }

    public Sequence Call(Action action) => Append(Moment().Then(action));

    public Sequence Call<T>(T argument, Action<T> action)
        where T : class => Append(Moment().Then(argument, action));

    public Sequence Eased(Ease ease) => new(_whole.Eased(ease));

    public Sequence Delayed(float seconds) => new(_whole.Delayed(seconds));

    public Sequence Repeated(int laps, Repeat repeat = Repeat.FromStart) => new(_whole.Repeated(laps, repeat));

    public Sequence InRealTime() => new(_whole.InRealTime());

    public Sequence EachStep(Action action) => new(_whole.EachStep(action));

    public Sequence EachStep<T>(T argument, Action<T> action)
        where T : class => new(_whole.EachStep(argument, action));

    public Sequence Then(Action action) => new(_whole.Then(action));

    public Sequence Then<T>(T argument, Action<T> action)
        where T : class => new(_whole.Then(argument, action));

    public void Stop() => _whole.Stop();

    public void Complete() => _whole.Complete();

    private Tween Moment() => Steps?.Owner is { } owner ? Tween.Sequence(owner) : default(Tween);
}
