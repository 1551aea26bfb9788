namespace Korvath.Core.Configs.Levels;

/// <summary>The order in which levels are played.</summary>
[Config]
public sealed class LevelsConfig
{
    public Level? TutorialLevel { get; init; }

    /// <summary>Played after the tutorial, once each.</summary>
    public Level[] NoStorageLevels { get; init; } = [];

    /// <summary>Played after those, round and round.</summary>
    public Level[] Levels { get; init; } = [];
    public bool UseTutorial { get; init; }

    public Level GetCurrentLevel() => GetLevel(Saves.LevelComplete.Value);

    /// <param name="index">The number of levels completed before it.</param>
    public Level GetLevel(int index)
    {
        if (UseTutorial)
        {
            if (index == 0)
                return TutorialLevel!;
            index--;
        }
        return index < NoStorageLevels.Length
            ? NoStorageLevels[index]
            : Levels[(index - NoStorageLevels.Length) % Levels.Length];
    }
}
