namespace Korvath.Core.Configs.Units;

/// <summary>Recruits that turn up at hidden points of a stage.</summary>
[Config]
public sealed class ExtraRecruitsConfig
{
    /// <summary>Seconds between two attempts.</summary>
    public float Timer { get; init; }

    /// <summary>The most that wait at once.</summary>
    public int BotMaxCount { get; init; }

    /// <summary>The most that a stage gives in all.</summary>
    public int BotTotalCount { get; init; }

    /// <summary>How many one attempt brings.</summary>
    public int BotSpawnCount { get; init; }
}
