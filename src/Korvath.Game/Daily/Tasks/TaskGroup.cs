namespace Korvath.Daily.Tasks;

/// <summary>The tasks of one period, one for each slot.</summary>
public sealed class TaskGroup
{
    public required DailyTaskItem[] DailyTasks { get; init; }
}
