using System.Text.Json.Serialization;

namespace Korvath.Core.Configs.Levels;

/// <summary>The stages of a level, in order, and what winning it pays.</summary>
public sealed class Level
{
    [JsonPropertyName("levelParts")]
    public LevelItem[] Parts { get; init; } = [];
    public WinReward WinReward { get; init; } = new();
}
