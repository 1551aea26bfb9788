namespace Korvath.Core.Snapshot;

/// <summary>A unit pad.</summary>
public sealed class BotBuildData
{
    /// <summary>The price.</summary>
    public int completedPrice;

    /// <summary>The amount paid.</summary>
    public int currentPrice;

    /// <summary>The player level that unlocks the pad.</summary>
    public int playerLevel;
}
