namespace Korvath.Features.Medics;

public sealed class MedicUpgradeConfigItem : IUpgradeItem
{
    public int Price { get; init; }

    /// <summary>How many wounded may wait for the medic.</summary>
    public int Place { get; init; }
    public int PlaceAddCount { get; init; } = 1;

    public float GetValue() => Place;

    public float GetAddValue() => PlaceAddCount;
}
