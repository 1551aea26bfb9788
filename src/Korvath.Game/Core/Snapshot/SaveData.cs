namespace Korvath.Core.Snapshot;

/// <summary>
/// The snapshot of a running stage. The names of its fields, and of those of the records in it, are the keys of the
/// stored JSON. Lists follow the order of the stage's own.
/// </summary>
public sealed class SaveData
{
    public PlayerData PlayerData = new();
    public List<BuildData> BuildsData = [];
    public List<EnemyZoneData> EnemyZonesData = [];
    public List<FieldCoin> FieldCoins = [];
    public List<BotBuildData> BotBuildItems = [];
    public AdditionLevelData AdditionLevelData = new();
}
