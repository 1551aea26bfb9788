namespace Korvath.Core.Configs.Buildings;

/// <summary>The converter of gold to silver.</summary>
[Config]
public sealed class CurrencyConverterConfig
{
    /// <summary>The most coins on each of its two stacks.</summary>
    public int MaxCount { get; init; }

    /// <summary>Seconds for one coin.</summary>
    public float ConversionDelay { get; init; }

    /// <summary>The step between stacked coins.</summary>
    public Vector3 Offset { get; init; }
}
