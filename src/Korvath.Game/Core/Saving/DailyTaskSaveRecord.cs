namespace Korvath.Core.Saving;

/// <summary>The whole state of one slot of the daily tasks.</summary>
/// <param name="TimeCode">The <see cref="DateCode"/> of the moment the task was given to the slot.</param>
public record struct DailyTaskSaveRecord(
    int TaskGroup,
    int TaskNumber,
    int Progress,
    bool Completed,
    bool Claimed,
    long TimeCode
);
