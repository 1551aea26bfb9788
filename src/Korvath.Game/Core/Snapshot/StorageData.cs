namespace Korvath.Core.Snapshot;

/// <summary>The coins in the coin storage.</summary>
public sealed class StorageData
{
    public int InCount;
}
