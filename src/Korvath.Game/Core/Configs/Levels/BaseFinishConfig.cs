namespace Korvath.Core.Configs.Levels;

/// <summary>What a stage hands to its finish.</summary>
public abstract class BaseFinishConfig;
