namespace Korvath.Economy.Upgrades.Ladders;

/// <summary>How many recruits can wait at a bus stop.</summary>
public sealed class StationUpgradeConfig : BaseUpgradeConfig
{
    public required StationUpgradeItem[] items;

    public override IReadOnlyList<IUpgradeItem> Items() => items;
}
