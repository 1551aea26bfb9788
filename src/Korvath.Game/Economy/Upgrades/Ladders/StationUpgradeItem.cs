/*
 * One step of a bus stop's capacity ladder; its shown increment is configured apart from the
 * count.
 */
namespace Korvath.Economy.Upgrades.Ladders;

public sealed class StationUpgradeItem : IUpgradeItem
{
    public int Price { get; init; }
    public int PeopleCount { get; init; }
    public int PeopleAddCount { get; init; } = 4;

    public float GetValue() => PeopleCount;

    public float GetAddValue() => PeopleAddCount;
}
