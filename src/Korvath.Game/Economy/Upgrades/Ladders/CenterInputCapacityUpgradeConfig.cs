namespace Korvath.Economy.Upgrades.Ladders;

/// <summary>How many units a camp's input and output zones hold.</summary>
public sealed class CenterInputCapacityUpgradeConfig : BaseUpgradeConfig
{
    public required CenterInputCapacityUpgradeItem[] items;

    public override IReadOnlyList<IUpgradeItem> Items() => items;
}
