namespace Korvath.Core.Kinds;

/// <summary>The kinds of building. <see cref="Convector"/> is the converter of gold to silver.</summary>
public enum BuildType
{
    None = 0,
    BusStation = 1,
    TrainingSolder = 2,
    TrainingTank = 3,
    TrainingMachineGun = 4,
    TrainingGrenadier = 5,
    EnemyBase = 6,
    Mortal = 7,
    Storage = 8,
    TrainingTank_1 = 9,
    NukeRocket = 10,
    Arty = 11,
    Hammer = 12,
    Sniper = 13,
    Bazooka = 14,
    Convector = 15,
    CurrencyStorage = 16,
    Medic = 17,
}
