/*
 * One step of a camp's capacity ladder; the increment it shows is configured separately, not
 * worked out from the next step.
 */
namespace Korvath.Economy.Upgrades.Ladders;

public sealed class CenterInputCapacityUpgradeItem : IUpgradeItem
{
    public int Price { get; init; }
    public int InputPeopleCount { get; init; }
    public int AddPeopleCount { get; init; } = 4;

    public float GetValue() => InputPeopleCount;

    public float GetAddValue() => AddPeopleCount;
}
