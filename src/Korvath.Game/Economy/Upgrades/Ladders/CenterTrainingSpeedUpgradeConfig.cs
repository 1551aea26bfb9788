/*
 * Supplies the speed steps, whose array order is the order in which they are bought.
 */
namespace Korvath.Economy.Upgrades.Ladders;

/// <summary>How fast a camp trains.</summary>
public sealed class CenterTrainingSpeedUpgradeConfig : BaseUpgradeConfig
{
    public required CenterSpeedUpgradeItem[] items;

    public override IReadOnlyList<IUpgradeItem> Items() => items;
}
