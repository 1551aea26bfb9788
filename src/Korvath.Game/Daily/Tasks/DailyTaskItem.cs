namespace Korvath.Daily.Tasks;

[ConfigFolder]
public sealed class DailyTaskItem
{
    public required DailyTaskType Type { get; init; }

    /// <summary>The progress that completes the task.</summary>
    public required int N { get; init; }
    public required string TaskDescription { get; init; }
    public DailyTaskRewardType RewardType { get; init; }
    public int BonusValue { get; init; }

    /// <summary>The picture while the task is in progress.</summary>
    public required Sprite CleanSprite { get; init; }

    /// <summary>The picture while its reward waits.</summary>
    public required Sprite CompleteSprite { get; init; }

    /// <summary>The picture once its reward is taken.</summary>
    public required Sprite LockedSprite { get; init; }
}
