namespace Korvath.Playtest.Sessions;

/// <summary>How the autopilot fared in one level.</summary>
/// <param name="Level">The number of levels completed before it.</param>
/// <param name="Seconds">Game time up to the win.</param>
/// <param name="LargestArmy">The most units that it had in the field at once.</param>
/// <param name="LongestWait">The most seconds on end in which it had nothing to carry, pay or fight.</param>
/// <param name="HeroLevel">At the end.</param>
/// <param name="Used">What it built and used.</param>
/// <param name="Hash">Of the state at the end, the same for the same seed.</param>
public sealed record LevelReport(
    int Level,
    bool Won,
    int Seconds,
    int Attacks,
    int LargestArmy,
    int LongestWait,
    int HeroLevel,
    int Videos,
    int Deaths,
    int Errors,
    IReadOnlyCollection<string> Used,
    string Hash
)
{
    /// <summary>The managed heap after a full collection, once the level is won and the next one loaded.</summary>
    public double HeapMb { get; init; }

    /// <summary>The most memory that the process has held so far.</summary>
    public double PeakMb { get; init; }
}
