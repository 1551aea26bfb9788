/*
 * Names the templates of the player's units, each pairing its field's name with a lambda that
 * calls the builder in Soldiers, Tanks or Mortars with that unit's stats.
 */
namespace Korvath.Content.Templates.Combat;

/// <summary>What the camps turn out, and the base's mortar.</summary>
public static class PlayerUnits
{
    public static readonly Template Solder = new(nameof(Solder), () =>
        Soldiers.Friendly(BotType.Solder, UnitStats.Solder, UnitStats.SolderExtra)
    );
    public static readonly Template MachineGun = new(nameof(MachineGun), () =>
        Soldiers.Friendly(BotType.MachineGun, UnitStats.MachineGun, UnitStats.MachineGunExtra)
    );
    public static readonly Template Grenadier = new(nameof(Grenadier), () =>
        Soldiers.FriendlyGrenadier(UnitStats.Grenadier, UnitStats.GrenadierExtra)
    );
    /// <summary>
    /// One stats set is enough, as Tanks.Friendly uses it for the extra parameters too.
    /// </summary>
    public static readonly Template Tank = new(nameof(Tank), () => Tanks.Friendly(UnitStats.Tank));
    public static readonly Template Mortar = new(nameof(Mortar), () => Mortars.Friendly(UnitStats.Mortar));
}
