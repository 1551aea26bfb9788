/*
 * Tags a ladder with its kind; the explicit numbers keep values fixed when names are added or
 * reordered.
 */
namespace Korvath.Economy.Upgrades.Ladders;

public enum UpgradeType
{
    None = 0,
    Transport = 1,
    Station = 2,
    SolderCapacity = 3,
    MachineGunCapacity = 4,
    GrenadierCapacity = 5,
    TankCapacity = 6,
    SolderSpeed = 7,
    MachineGunSpeed = 8,
    GrenadierSpeed = 9,
    TankSpeed = 10,
    PlayerLevel = 11,
    Medic = 12,
}
