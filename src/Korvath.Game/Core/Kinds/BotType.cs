namespace Korvath.Core.Kinds;

/// <summary>The kinds of unit. <see cref="Solder"/> is the soldier and <see cref="Mortal"/> the mortar.</summary>
public enum BotType
{
    None = 0,
    Recruit = 1,
    Solder = 2,
    AssaultRifle = 3,
    MachineGun = 4,
    Grenadier = 5,
    Tank = 6,
    Mortal = 7,
    Tower = 8,
    WallRight = 9,
    WallSingle = 10,
    WallLeft = 11,
    Bunker = 12,
    MachineGun_1 = 13,
    Grenadier_1 = 14,
    Solder_1 = 15,
}
