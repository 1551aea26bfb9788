namespace Korvath.Playtest.Pictures;

/// <summary>One game that is played for the moments it leads to.</summary>
internal sealed record Outing(SessionOptions Start, params Moment[] Moments)
{
    public PilotHabits Habits { get; init; } = new();

    /// <summary>Done before the first moment is looked for.</summary>
    public Action<GameSession, Autopilot>? Prepare { get; init; }

    /// <summary>Plays a frame's input in the autopilot's place.</summary>
    public Action<Autopilot> Act { get; init; } = pilot => pilot.Act();
}
