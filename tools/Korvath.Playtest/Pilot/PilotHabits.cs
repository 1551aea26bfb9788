namespace Korvath.Playtest.Pilot;

/// <summary>What kind of player the autopilot is.</summary>
public sealed record PilotHabits
{
    public bool WatchesVideos { get; init; } = true;

    /// <summary>Sends raw recruits, and neither builds nor trains nor upgrades.</summary>
    public bool RecruitsOnly { get; init; }
}
