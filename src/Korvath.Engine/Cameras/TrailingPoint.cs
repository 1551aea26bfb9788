namespace Korvath.Engine.Cameras;

/// <summary>A point that trails a moving one, by the same distance at every frame rate.</summary>
internal struct TrailingPoint
{
    /// <summary>Within its damping time a gap shrinks to a hundredth.</summary>
    private static readonly float Decay = MathF.Log(100);

    private Vector3? _lastGoal;
    private Vector3 _gap;

    /// <summary>Makes the next step land right on its goal.</summary>
    public void Forget() => (_lastGoal, _gap) = (null, Vector3.Zero);

    public Vector3 Chase(Vector3 goal, Vector3 damping, float seconds)
    {
        var moved = goal - (_lastGoal ?? goal);
        _lastGoal = goal;
        for (var axis = 0; axis < 3; axis++)
            _gap[axis] = GapAfter(_gap[axis], moved[axis], damping[axis], seconds);
        return goal - _gap;
    }

    // The exact solution for a goal that moved evenly through the frame.
    private static float GapAfter(float gap, float moved, float damping, float seconds)
    {
        if (damping <= 0)
            return 0;
        if (seconds <= 0)
            return gap + moved;
        double exponent = Decay * seconds / damping;
        var kept = Math.Exp(-exponent);
        return (float)(gap * kept + moved * (1 - kept) / exponent);
    }
}
