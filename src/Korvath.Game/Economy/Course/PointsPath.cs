namespace Korvath.Economy.Course;

/// <summary>One lane of a training course.</summary>
public sealed class PointsPath : Component
{
    public required Point[] points;

    /// <summary>Trainees started so far.</summary>
    public int count;

    /// <summary>Free for the next trainee.</summary>
    public bool isEnable = true;

    /// <summary>The fill of the bar over its trainees.</summary>
    public float progress;

    public void ShiftTo(float x)
    {
        foreach (var waypoint in Node.Children)
            waypoint.LocalPosition = waypoint.LocalPosition with { X = x };
    }
}
