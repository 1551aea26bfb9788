namespace Korvath.Core.Stages;

/// <summary>A stage's choice of finish.</summary>
public sealed class FinishSet
{
    public FinishType FinishType { get; init; } = FinishType.Flag;

    /// <summary>How near the hero must come.</summary>
    public float Radius { get; init; } = 5;

    public BaseFinishConfig? Config { get; init; }
}
