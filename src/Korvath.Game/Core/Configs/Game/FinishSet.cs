namespace Korvath.Core.Configs.Game;

/// <summary>The template of one kind of finish.</summary>
public sealed class FinishSet
{
    public required Template FinishPrefab { get; init; }
    public FinishType FinishType { get; init; } = FinishType.Flag;
}
