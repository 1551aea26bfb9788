namespace Korvath.Core.Snapshot;

/// <summary>The hero in a snapshot.</summary>
public sealed class PlayerData
{
    public float playerPositionX;
    public float playerPositionZ;
    public float playerDirectionX;
    public float playerDirectionZ;
    public int playerRecruitCount;

    /// <summary>Coins paid into the stage's level pad.</summary>
    public int playerUpgradeValue;
}
