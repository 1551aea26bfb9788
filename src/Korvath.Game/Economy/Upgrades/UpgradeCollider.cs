namespace Korvath.Economy.Upgrades;

/// <summary>The spot where the hero stands to open a building's upgrade popup.</summary>
public sealed class UpgradeCollider : Component
{
    public UpgradeObject UpgradeObject { get; private set; } = null!;

    public BaseUpgradeConfig[] GetConfigs() => UpgradeObject.configs;

    protected override void OnCreate() => UpgradeObject = Node.GetAbove<UpgradeObject>();
}
