namespace Korvath.Economy.Transport;

/// <summary>The layout of a bus station at one step of its ladder.</summary>
public sealed record InputUpgradeStationSet : InputUpgradeCapacitySet
{
    public Vector3 RoadStopScale { get; init; } = Vector3.One;
    public Vector3 BusStopPosition { get; init; }
}
