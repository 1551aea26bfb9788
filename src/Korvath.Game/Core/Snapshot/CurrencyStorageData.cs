namespace Korvath.Core.Snapshot;

/// <summary>The coins in the coin storage.</summary>
public sealed class CurrencyStorageData : BaseConverterData
{
    /// <summary>The index of the top coin, so -1 when it is empty.</summary>
    public int InCount;
}
