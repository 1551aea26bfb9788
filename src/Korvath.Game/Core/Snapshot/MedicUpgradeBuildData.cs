namespace Korvath.Core.Snapshot;

/// <summary>The medic's upgrade pad.</summary>
public sealed class MedicUpgradeBuildData
{
    public int UpgradeLevel;

    /// <summary>Coins paid toward the next step.</summary>
    public int CurrentValue;

    public MedicUpgradeBuildData() { }

    public MedicUpgradeBuildData(int upgradeLevel, int currentValue) =>
        (UpgradeLevel, CurrentValue) = (upgradeLevel, currentValue);
}
