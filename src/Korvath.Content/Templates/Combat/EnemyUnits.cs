/*
 * Lists the enemy units, walls, strongholds and the mine as named templates, made once and shared.
 * Each field hands Make a function that assembles its node, so listing a unit here does not yet
 * build it.
 */
using System.Runtime.CompilerServices;

namespace Korvath.Content.Templates.Combat;

/// <summary>What the slots of a combat zone hold, and the mine.</summary>
public static class EnemyUnits
{
    public static readonly Template Solder = Make(() => Soldiers.Enemy(BotType.Solder));
    public static readonly Template VeteranSolder = Make(() => Soldiers.Enemy(BotType.Solder_1));
    public static readonly Template AssaultRifle = Make(() => Soldiers.Enemy(BotType.AssaultRifle));
    public static readonly Template MachineGun = Make(() => Soldiers.Enemy(BotType.MachineGun));
    public static readonly Template VeteranMachineGun = Make(() => Soldiers.Enemy(BotType.MachineGun_1));
    public static readonly Template Grenadier = Make(() => Soldiers.Enemy(BotType.Grenadier));
    public static readonly Template VeteranGrenadier = Make(() => Soldiers.Enemy(BotType.Grenadier_1));
    /// <summary>
    /// The stats are read inside the function, and so when the tank is assembled rather than when
    /// this class is first used.
    /// </summary>
    public static readonly Template Tank = Make(() => Tanks.Enemy(UnitStats.EnemyTank));
    public static readonly Template Mortar = Make(() => Mortars.Enemy(UnitStats.EnemyMortar));
    public static readonly Template WallSingle = Make(() => Strongholds.Wall(BotType.WallSingle));
    public static readonly Template WallLeft = Make(() => Strongholds.Wall(BotType.WallLeft));
    public static readonly Template WallRight = Make(() => Strongholds.Wall(BotType.WallRight));
    /// <summary>
    /// Needs no argument, so the method itself is passed in place of a lambda.
    /// </summary>
    public static readonly Template Tower = Make(Strongholds.Tower);
    public static readonly Template Bunker = Make(Strongholds.Bunker);
    public static readonly Template Mine = Make(Mines.Assemble);

    /// <summary>
    /// Called from a field's initialiser, the compiler fills in the field's name, so Tank becomes
    /// "Enemy Tank". Renaming a field therefore renames its template.
    /// </summary>
    private static Template Make(Func<Node> assemble, [CallerMemberName] string name = "") =>
        new($"Enemy {name}", assemble);
}
