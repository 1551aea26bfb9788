namespace Korvath.Core.Configs.Game;

/// <summary>The template of one kind of unit.</summary>
public sealed class BotsSet
{
    public required Template BotPrefab { get; init; }
    public BotType BotType { get; init; }
}
