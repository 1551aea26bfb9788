namespace Korvath.Engine;

/// <summary>Game time, which can be slowed and paused, and the real time beside it. All in seconds.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>A longer frame counts as this long.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Lets a wait that is a whole number of frames long end on that frame despite rounding.</summary>
    internal const double Tolerance = 1e-5;

    private static readonly HashSet<object> Pauses = [];
    private static double _physicsDebt;

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta { get; private set; }

    /// <summary>The length of this frame, whatever the time scale.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>The length of this frame, even while <see cref="IsSuspended"/>.</summary>
    public static float HostDelta { get; private set; }

    /// <summary>How long this frame really took, even beyond <see cref="LongestFrame"/>.</summary>
    public static float MeasuredDelta { get; private set; }

    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>Slow motion: the time scale while nothing pauses the game. A scene load sets it back to 1.</summary>
    public static float Speed
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>The time scale in force. A pause wins over slow motion.</summary>
    public static float Scale => IsPaused ? 0 : Speed;

    public static bool IsPaused => Pauses.Count > 0;

    /// <summary>Stops game time and real time alike, as if another program had taken the screen.</summary>
    public static bool IsSuspended { get; set; }

    /// <summary>How far game time has got from the last physics step to the next, in [0, 1).</summary>
    public static float PhysicsPhase => (float)Math.Max(0, _physicsDebt / PhysicsDelta);

    /// <summary>Holds game time until the same reason is given to <see cref="Resume"/> or a scene is loaded.</summary>
    public static void Pause(object reason) => Pauses.Add(reason);

    public static void Resume(object reason) => Pauses.Remove(reason);

    internal static void Advance(float seconds)
    {
        Frame++;
        MeasuredDelta = seconds;
        HostDelta = Math.Clamp(seconds, 0, LongestFrame);
        RealDelta = IsSuspended ? 0 : HostDelta;
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        _physicsDebt += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (_physicsDebt < PhysicsDelta - Tolerance)
            return false;
        _physicsDebt -= PhysicsDelta;
        return true;
    }

    internal static void ResetScale()
    {
        Pauses.Clear();
        Speed = 1;
    }

    internal static void Reset()
    {
        ResetScale();
        IsSuspended = false;
        Delta = RealDelta = HostDelta = MeasuredDelta = 0;
        Now = RealNow = _physicsDebt = 0;
        Frame = 0;
    }
}
