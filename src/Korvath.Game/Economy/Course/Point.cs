namespace Korvath.Economy.Course;

/// <summary>
/// A waypoint. In its first phase a trainee comes to it, in its second he goes on to the next. A phase of no time is
/// left out, with all that would happen at its start.
/// </summary>
public sealed class Point : Component
{
    public string animTriger1 = "";
    public float time1;
    public string animTriger2 = "";
    public float time2;

    /// <summary>In the second phase the trainee faces the way he moves.</summary>
    public bool isLookForward;

    /// <summary>The chance in percent that a mortal trainee dies here.</summary>
    public float deathProbability;

    /// <summary>The path's present trainee will die here.</summary>
    public bool isDeath;

    /// <summary>The trainee boards the tank here.</summary>
    public bool isTank;
    public Locker? locker;
    public Mine? mine;
    public Gate? gate;
    public Turret? turret;
}
