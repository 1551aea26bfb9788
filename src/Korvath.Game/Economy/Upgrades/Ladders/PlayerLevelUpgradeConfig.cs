namespace Korvath.Economy.Upgrades.Ladders;

/// <summary>The hero's levels. Step 0 is unused, and the price of step n buys level n + 1.</summary>
public sealed class PlayerLevelUpgradeConfig : BaseUpgradeConfig
{
    public required PlayerLevelUpgradeItem[] items;

    public override IReadOnlyList<IUpgradeItem> Items() => items;
}
