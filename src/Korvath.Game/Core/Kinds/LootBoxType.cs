/*
 * Numbers the loot box kinds, with None as the default.
 */
namespace Korvath.Core.Kinds;

public enum LootBoxType
{
    None = 0,
    Silver = 1,
    Gold = 2,
    Weapon = 3,
    Armor = 4,
}
