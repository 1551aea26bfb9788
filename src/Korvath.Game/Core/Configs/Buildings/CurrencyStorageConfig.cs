namespace Korvath.Core.Configs.Buildings;

[Config]
public sealed class CurrencyStorageConfig
{
    public int MaxCount { get; init; }

    /// <summary>The step between stacked coins.</summary>
    public Vector3 Offset { get; init; }
}
