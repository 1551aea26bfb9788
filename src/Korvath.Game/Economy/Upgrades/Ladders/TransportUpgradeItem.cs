namespace Korvath.Economy.Upgrades.Ladders;

public sealed class TransportUpgradeItem : IUpgradeItem
{
    public int Price { get; init; }
    public float BusAddCount { get; init; } = 1;
    public float BusCount { get; init; } = 1;

    /// <summary>Seconds between two requests for a bus.</summary>
    public float MoveInterval { get; init; } = 10;

    /// <summary>Passengers in a bus.</summary>
    public int PeopleCount { get; init; } = 2;

    public float GetValue() => BusCount;

    public float GetAddValue() => BusAddCount;
}
