namespace Korvath.Core.Configs.Levels;

/// <summary>One stage of a level.</summary>
public sealed class LevelItem
{
    /// <summary>Shown on the stage's front-line signs.</summary>
    public string Name { get; init; } = "";
    public required Template Part { get; init; }
}
