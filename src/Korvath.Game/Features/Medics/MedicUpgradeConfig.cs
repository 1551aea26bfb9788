/*
 * Supplies the shared upgrade code with its steps, in array order.
 */
namespace Korvath.Features.Medics;

public sealed class MedicUpgradeConfig : BaseUpgradeConfig
{
    public required MedicUpgradeConfigItem[] items;

    public override IReadOnlyList<IUpgradeItem> Items() => items;
}
