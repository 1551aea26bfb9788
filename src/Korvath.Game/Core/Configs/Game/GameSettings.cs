/*
 * Holds the templates from which the game's objects are spawned, either as single required entries
 * or as arrays keyed by a type. Each getter walks its array in order and returns the prefab of the
 * first match, so a second entry of the same type is never reached. A type without an entry gives
 * null, and the caller has to deal with that.
 */
namespace Korvath.Core.Configs.Game;

/// <summary>The table of object templates.</summary>
[Config]
public sealed class GameSettings
{
    public required Template Player { get; init; }
    public BotsSet[] PlayerBots { get; init; } = [];
    public BotsSet[] EnemyBots { get; init; } = [];
    public BuildSet[] BuildSet { get; init; } = [];
    public FinishSet[] FinishSet { get; init; } = [];

    /// <summary>The bus.</summary>
    public required Template TransportPrefab { get; init; }

    /// <summary>The tutorial of the hero's first level-up.</summary>
    public required Template Tutorial { get; init; }
    public required Template Stock { get; init; }
    public required Template TransferTruck { get; init; }
    public required Template LootBox { get; init; }
    public required Template Arty { get; init; }
    public required Template Hammer { get; init; }
    public required Template Sniper { get; init; }
    public required Template Bazooka { get; init; }
    public required Template Hostage { get; init; }

    /// <summary>
    /// Array.Find yields null when no set matches, and the ?. passes that null on instead of
    /// throwing.
    /// </summary>
    public Template? GetPlayerBot(BotType type) => Array.Find(PlayerBots, set => set.BotType == type)?.BotPrefab;

    public Template? GetEnemyBot(BotType type) => Array.Find(EnemyBots, set => set.BotType == type)?.BotPrefab;

    public Template? GetBuild(BuildType type) => Array.Find(BuildSet, set => set.BuildType == type)?.BuildPrefab;

    public Template? GetFinish(FinishType type) => Array.Find(FinishSet, set => set.FinishType == type)?.FinishPrefab;
}
