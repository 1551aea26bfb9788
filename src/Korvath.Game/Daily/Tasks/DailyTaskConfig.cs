using System.Text.Json.Serialization;

namespace Korvath.Daily.Tasks;

[Config]
public sealed class DailyTaskConfig
{
    [JsonPropertyName("enabled")]
    public bool _enabled;

    [JsonPropertyName("showTaskWindowOnStart")]
    public bool _showTaskWindowOnStart;

    [JsonPropertyName("disableTasksForFirstTwoLevels")]
    public bool _disableTasksForFirstTwoLevels;

    [JsonPropertyName("enableSorting")]
    public bool _enableSorting;

    [JsonPropertyName("hoursToReset")]
    public int _hoursToReset;

    /// <summary>The levels to complete before the board opens, if it is held back at first.</summary>
    public int FirstAllowedLevel { get; } = 2;

    /// <summary>The sets of tasks, which take turns.</summary>
    public TaskGroup[] TaskGroups { get; init; } = [];

    public bool IsEnabled() => _enabled;

    public bool ShowTaskWindowOnStart() => _showTaskWindowOnStart;

    public bool DisableTasksForFirstLevels() => _disableTasksForFirstTwoLevels;

    public bool IsSortingEnabled() => _enableSorting;

    /// <summary>The length of a period in hours.</summary>
    public int GetTimeSpanToReset() => _hoursToReset;

    public bool IsBlockedAt(int level) => _disableTasksForFirstTwoLevels && level < FirstAllowedLevel;

    public bool IsUnblockedAt(int level) => _disableTasksForFirstTwoLevels && level == FirstAllowedLevel;
}
