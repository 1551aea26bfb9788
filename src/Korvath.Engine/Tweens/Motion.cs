namespace Korvath.Engine.Tweens;

/// <summary>The pooled state behind a <see cref="Tween"/>: its timing and callbacks. A subclass makes the change.</summary>
internal abstract class Motion
{
    private double _elapsed;
    private int _lap;
    private bool _hasBegun;
    private bool _isUnderWay;
    private bool _isAtEnd;
    private bool _isOver;

    /// <summary>Goes up with each reuse, which is how an old handle knows that it is stale.</summary>
    public int Generation { get; private set; }
    public IOwner? Owner { get; private set; }
    public double Duration { get; protected set; }
    public float Delay { get; set; }
    public int Laps { get; set; }
    public Repeat Repeat { get; set; }
    public Ease Ease { get; set; } = Ease.Linear;
    public bool UsesRealTime { get; set; }
    public SequenceMotion? Parent { get; set; }
    public List<Callback> OnStep { get; } = [];
    public List<Callback> OnEnd { get; } = [];

    public bool IsOver => _isOver || Owner is not { IsDestroyed: false } || Parent is { IsOver: true };
    public bool IsPlaying => !_isAtEnd && !IsOver;
    public double Length => Laps == Tween.Forever && Duration > 0 ? double.PositiveInfinity : Delay + Duration * Laps;

    public Tween Start(IOwner owner, float seconds, Ease ease)
    {
        (Owner, Duration, Ease) = (owner, seconds > 0 ? seconds : 0, ease);
        (Delay, Laps, Repeat, UsesRealTime) = (0, 1, Repeat.FromStart, false);
        (_elapsed, _lap) = (0, 0);
        _hasBegun = _isUnderWay = _isAtEnd = _isOver = false;
        Motions.Add(this);
        return new(this);
    }

    public void Advance(float seconds)
    {
        if (seconds > 0 || Length == 0)
            Seek(_elapsed += seconds);
    }

    public void Stop() => _isOver = true;

    public void Complete()
    {
        if (Laps == Tween.Forever)
            Laps = _lap + 1;
        Seek(Length);
        Stop();
    }

    /// <summary>Shows the state at a time counted from before the delay. Only a sequence ever seeks backwards.</summary>
    public void Seek(double time)
    {
        if (IsOver)
            return;
        if (time + Clock.Tolerance < Delay)
        {
            Rewind();
            return;
        }

        var ends = time + Clock.Tolerance >= Length;
        if (ends && _isAtEnd)
            return;
        if (!_hasBegun)
            Begin();
        _hasBegun = _isUnderWay = true;

        var laps = ends ? Math.Max(Laps, 1) : Math.Max(time - Delay, 0) / Duration;
        var lap = ends ? (int)laps - 1 : (int)laps;
        for (; _lap < lap && !IsOver; _lap++)
            EndLap(_lap);
        _lap = lap;
        if (!IsOver)
            Show(Progress(lap, (float)(laps - lap)));
        for (var i = 0; i < OnStep.Count && !IsOver; i++)
            OnStep[i].Invoke();

        _isAtEnd = ends;
        if (ends && !IsOver)
            Finish();
    }

    /// <summary>Puts back the start value, for a sequence that has gone back to before this motion.</summary>
    public void Rewind()
    {
        if (!_isUnderWay || IsOver)
            return;
        (_isUnderWay, _isAtEnd, _lap) = (false, false, 0);
        ShowStart();
    }

    public void Recycle()
    {
        Generation++;
        (Owner, Parent) = (null, null);
        OnStep.Clear();
        OnEnd.Clear();
        Release();
    }

    /// <summary>Reads the start value, once the delay is over.</summary>
    protected virtual void Begin() { }

    /// <summary>Progress is 0 at the start value and 1 at the end value, and may lie beyond either.</summary>
    protected abstract void Show(float progress);

    protected virtual void ShowStart() => Show(0);

    protected virtual void EndLap(int lap) { }

    /// <summary>Lets go of what it refers to and returns to its pool.</summary>
    protected abstract void Release();

    protected virtual float Progress(int lap, float share) =>
        Repeat switch
        {
            Repeat.BackAndForth when lap % 2 == 1 => Ease.At(1 - share),
            Repeat.Onward => lap + Ease.At(share),
            _ => Ease.At(share),
        };

    private void Finish()
    {
        // A sequence may come round to its steps again.
        _isOver = Parent is null;
        for (var i = 0; i < OnEnd.Count; i++)
            OnEnd[i].Invoke();
    }
}
