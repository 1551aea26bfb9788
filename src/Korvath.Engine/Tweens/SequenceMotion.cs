/*
 * Keeps each step with its start on a shared timeline, and turns its own progress into a position
 * to which it seeks them all. Append and Wait move the start that Join uses. Steps leave the
 * running list when they join, so this motion drives and recycles them.
 */
namespace Korvath.Engine.Tweens;

/// <summary>Plays other motions along one line of time. An empty one serves as a moment for a callback.</summary>
internal sealed class SequenceMotion : Motion
{
    private readonly List<(Motion Motion, double Start)> _steps = [];
    private double _lastStart;
    private double _position;

    public void Append(Motion? motion)
    {
        _lastStart = Duration;
        Join(motion);
    }

    public void Join(Motion? motion)
    {
        if (motion is null)
            return;
        if (motion.Parent is not null || motion == this || double.IsInfinity(motion.Length))
            throw new ArgumentException(
                "A sequence takes only tweens that end and are in no sequence yet.",
                nameof(motion)
            );
        Motions.HandOver(motion);
        motion.Parent = this;
        _steps.Add((motion, _lastStart));
        // A step of 2 s with one of 3 s joined to it gives 3, where the next Append starts.
        Duration = Math.Max(Duration, _lastStart + motion.Length);
    }

    public void Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(seconds, 0);
    }

    /// <summary>
    /// An onward lap number would push progress past 1, where Show clamps it, so each lap counts as
    /// the first.
    /// </summary>
    protected override float Progress(int lap, float share) => base.Progress(Repeat == Repeat.Onward ? 0 : lap, share);

    protected override void Show(float progress)
    {
        var position = Math.Clamp(progress, 0, 1) * Duration;
        var backwards = position < _position;
        _position = position;
        for (var i = 0; i < _steps.Count; i++)
        {
            // Going back, later steps are undone first, so the earliest start value is the one
            // left.
            var (motion, start) = _steps[backwards ? _steps.Count - 1 - i : i];
            motion.Seek(position - start);
        }
    }

    protected override void ShowStart()
    {
        _position = 0;
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Motion.Rewind();
    }

    protected override void EndLap(int lap)
    {
        Show(Progress(lap, 1));
        // After an even back-and-forth lap the steps stay at the far end, where the next lap
        // begins.
        if (Repeat != Repeat.BackAndForth || lap % 2 == 1)
            ShowStart();
    }

    protected override void Release()
    {
        foreach (var (motion, _) in _steps)
            motion.Recycle();
        _steps.Clear();
        _lastStart = _position = 0;
        MotionPool<SequenceMotion>.Return(this);
    }
}
