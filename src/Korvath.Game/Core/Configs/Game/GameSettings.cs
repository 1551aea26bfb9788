namespace Korvath.Core.Configs.Game;

/// <summary>The table of object templates.</summary>
[Config]
public sealed class GameSettings
{
    public Template Player { get; init; } = null!;
    public BotsSet[] PlayerBots { get; init; } = [];
    public BotsSet[] EnemyBots { get; init; } = [];
    public BuildSet[] BuildSet { get; init; } = [];
    public FinishSet[] FinishSet { get; init; } = [];

    /// <summary>The bus.</summary>
    public Template TransportPrefab { get; init; } = null!;

    /// <summary>The tutorial of the hero's first level-up.</summary>
    public Template Tutorial { get; init; } = null!;
    public Template Stock { get; init; } = null!;
    public Template TransferTruck { get; init; } = null!;
    public Template LootBox { get; init; } = null!;
    public Template Arty { get; init; } = null!;
    public Template Hammer { get; init; } = null!;
    public Template Sniper { get; init; } = null!;
    public Template Bazooka { get; init; } = null!;
    public Template Hostage { get; init; } = null!;

    public Template? GetPlayerBot(BotType type) => Array.Find(PlayerBots, set => set.BotType == type)?.BotPrefab;

    public Template? GetEnemyBot(BotType type) => Array.Find(EnemyBots, set => set.BotType == type)?.BotPrefab;

    public Template? GetBuild(BuildType type) => Array.Find(BuildSet, set => set.BuildType == type)?.BuildPrefab;

    public Template? GetFinish(FinishType type) => Array.Find(FinishSet, set => set.FinishType == type)?.FinishPrefab;
}
