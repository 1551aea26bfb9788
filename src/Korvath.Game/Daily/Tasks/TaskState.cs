namespace Korvath.Daily.Tasks;

public enum TaskState
{
    InProgress,

    /// <summary>Done, with its reward not yet taken.</summary>
    Completed,
    Claimed,
}
