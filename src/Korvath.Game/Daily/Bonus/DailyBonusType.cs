/*
 * Selects a bonus's effect; PendingRewards saves these names, so renaming a member drops rewards
 * saved under it.
 */
namespace Korvath.Daily.Bonus;

public enum DailyBonusType
{
    None,
    MoneySilver,
    MoneyGold,
    Magnet,
    Arty,
    Hummer,
    Sniper,
    Bazooka,
    HeroVisual,

    /// <summary>Grants nothing.</summary>
    WeaponVisual,
}
