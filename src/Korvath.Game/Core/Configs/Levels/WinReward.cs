namespace Korvath.Core.Configs.Levels;

/// <summary>The balances that a won level leaves the player with.</summary>
public sealed class WinReward
{
    public int GoldCount { get; init; }
    public int SilverCount { get; init; }

    /// <summary>The silver offered for a video instead.</summary>
    public int RewardCount { get; init; }
}
