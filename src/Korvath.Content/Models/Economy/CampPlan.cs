namespace Korvath.Content.Models.Economy;

/// <summary>
/// The ground plan that the camps share. Input, hall, course and output follow each other along z on one axis, and a
/// strip beside them holds the upgrade spot, the camp's odds and ends, and the stock.
/// </summary>
internal static class CampPlan
{
    public const float AxisX = -1.15f;
    public const float SideX = 2.35f;

    public const float HallZ = 3.3f;
    public const float CourseNear = 4.8f;
    public const float CourseFar = 9.9f;
    public const float CourseWidth = 4.5f;
    public const float LaneWidth = CourseWidth / 3;

    /// <summary>Where all lanes meet, and a trainee becomes a unit.</summary>
    public const float FinishZ = 10.5f;
    public const float OutputFar = 15.2f;

    public const float HurdleZ = 7;
    public const float WireNear = 6.4f;
    public const float WireFar = 7.6f;

    /// <summary>The tank works stand aside, to leave room for the lift.</summary>
    public const float WorksX = -1.6f;

    /// <summary>How far a manned tank drives from the lift before it is a unit.</summary>
    public const float TankRun = 3.4f;

    /// <summary>The x of each lane, in the order in which they open.</summary>
    public static readonly float[] Lanes = [AxisX, AxisX + LaneWidth, AxisX - LaneWidth];
    public static readonly float[] CrewLanes = [-1.4f, -2.2f, -3];
    public static readonly float[] MinesZ = [7, 8.8f];

    /// <summary>The tank waits on its lift here.</summary>
    public static readonly Vector3 Lift = new(1.85f, 0, 5);

    /// <summary>The top of the steps from which its crew jumps aboard.</summary>
    public static readonly Vector3 Springboard = new(-0.3f, 0.6f, 6.8f);
}
