namespace Korvath.Core.Configs.Levels;

[ConfigFolder("Finish/FinishHostageConfig")]
public sealed class FinishHostageConfig : BaseFinishConfig
{
    public int Count { get; init; }

    /// <summary>
    /// In order of preference: all hostages take the first kind for which the stage has a camp, and are recruits
    /// otherwise.
    /// </summary>
    public BotType[] Types { get; init; } = [];
}
