namespace Korvath.Core.Snapshot;

/// <summary>The pieces of which a stage has at most one. A stage without one leaves its record at zero.</summary>
public sealed class AdditionLevelData
{
    public ConvectorData ConvectorData = new();
    public StorageData StorageData = new();
    public MedicUpgradeBuildData MedicUpgradeBuildData = new();
}
