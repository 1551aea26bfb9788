namespace Korvath.Economy.Upgrades.Ladders;

/// <summary>How often buses come to a station, and how full.</summary>
public sealed class TransportUpgradeConfig : BaseUpgradeConfig
{
    public required TransportUpgradeItem[] items;

    public override IReadOnlyList<IUpgradeItem> Items() => items;
}
