/*
 * Ties each stats field to an asset of the same name and picks the stats for an enemy slot. Every
 * field calls Named with no argument, so the language passes in the field's own identifier as the
 * name. OfEnemy then maps a BotType to one of these fields: WallLeft and WallRight share
 * CornerWall, and a kind without a case of its own gets EnemySolder instead of an error.
 */
using System.Runtime.CompilerServices;
using Stats = Korvath.Content.Loading.AssetName<Korvath.Core.Configs.Units.BotStatParameters>;

namespace Korvath.Content.Templates.Combat;

/// <summary>The files of content/Configs/BotParameters that the two armies use, each named as its field.</summary>
internal static class UnitStats
{
    public static readonly Stats Recruit = Named();
    public static readonly Stats Solder = Named();
    public static readonly Stats SolderExtra = Named();
    public static readonly Stats MachineGun = Named();
    public static readonly Stats MachineGunExtra = Named();
    public static readonly Stats Grenadier = Named();
    public static readonly Stats GrenadierExtra = Named();
    public static readonly Stats Tank = Named();
    public static readonly Stats Mortar = Named();

    public static readonly Stats EnemySolder = Named();
    public static readonly Stats EnemyVeteranSolder = Named();
    public static readonly Stats EnemyAssaultRifle = Named();
    public static readonly Stats EnemyMachineGun = Named();
    public static readonly Stats EnemyVeteranMachineGun = Named();
    public static readonly Stats EnemyGrenadier = Named();
    public static readonly Stats EnemyVeteranGrenadier = Named();
    public static readonly Stats EnemyTank = Named();
    public static readonly Stats EnemyMortar = Named();

    /// <summary>
    /// OfEnemy returns Wall, CornerWall, Tower and Bunker for the structures themselves.
    /// WallGunner, TowerGunner and BunkerGun are not among its results, so whoever needs a gunner's
    /// stats must name the field.
    /// </summary>
    public static readonly Stats Wall = Named();
    public static readonly Stats CornerWall = Named();
    public static readonly Stats WallGunner = Named();
    public static readonly Stats Tower = Named();
    public static readonly Stats TowerGunner = Named();
    public static readonly Stats Bunker = Named();
    public static readonly Stats BunkerGun = Named();

    /// <summary>The stats of what a zone's slot of that kind holds.</summary>
    public static Stats OfEnemy(BotType kind) =>
        kind switch
        {
            BotType.Solder_1 => EnemyVeteranSolder,
            BotType.AssaultRifle => EnemyAssaultRifle,
            BotType.MachineGun => EnemyMachineGun,
            BotType.MachineGun_1 => EnemyVeteranMachineGun,
            BotType.Grenadier => EnemyGrenadier,
            BotType.Grenadier_1 => EnemyVeteranGrenadier,
            BotType.Tank => EnemyTank,
            BotType.Mortal => EnemyMortar,
            BotType.WallSingle => Wall,
            BotType.WallLeft or BotType.WallRight => CornerWall,
            BotType.Tower => Tower,
            BotType.Bunker => Bunker,
            _ => EnemySolder,
        };

    /// <summary>
    /// CallerMemberName in a field initialiser yields the field's name, so Tank becomes
    /// new("Tank"). Renaming a field therefore changes the asset it refers to, and the two must be
    /// renamed together, spelling included.
    /// </summary>
    private static Stats Named([CallerMemberName] string name = "") => new(name);
}
