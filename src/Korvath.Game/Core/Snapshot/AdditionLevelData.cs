namespace Korvath.Core.Snapshot;

/// <summary>The pieces of which a stage has at most one. A missing record is stored as one of zeros.</summary>
public sealed class AdditionLevelData
{
    public ConvectorData? ConvectorData = new();
    public CurrencyStorageData? StorageData = new();
    public MedicUpgradeBuildData? MedicUpgradeBuildData = new();
}
