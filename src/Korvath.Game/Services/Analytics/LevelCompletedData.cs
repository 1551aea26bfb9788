namespace Korvath.Services.Analytics;

/// <summary>How many buildings of each kind stood when a level was won.</summary>
public readonly record struct LevelCompletedData(
    int BusStation,
    int SoldierCamp,
    int MachineGunCamp,
    int BombermanCamp,
    int TankCamp,
    int MortalCamp,
    int StorageCamp,
    int Nuke
);
