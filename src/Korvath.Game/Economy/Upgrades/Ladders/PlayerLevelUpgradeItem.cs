/*
 * One step of the hero's ladder, pairing a price with the level and increment to display.
 */
namespace Korvath.Economy.Upgrades.Ladders;

public sealed class PlayerLevelUpgradeItem : IUpgradeItem
{
    public int Price { get; init; }
    public int Level { get; init; }
    public int LevelAddCount { get; init; } = 1;

    public float GetValue() => Level;

    public float GetAddValue() => LevelAddCount;
}
