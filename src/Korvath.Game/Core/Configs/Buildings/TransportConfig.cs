namespace Korvath.Core.Configs.Buildings;

/// <summary>The buses.</summary>
[Config]
public sealed class TransportConfig
{
    /// <summary>The least seconds between two buses.</summary>
    public float MinIntervalValue { get; init; } = 1.5f;
    public float Speed { get; init; } = 5;

    /// <summary>Seconds of braking, and of pulling away.</summary>
    public float StopTime { get; init; } = 0.5f;

    /// <summary>Seconds to let one passenger out.</summary>
    public float SpawnDelay { get; init; } = 0.25f;

    /// <summary>The scale a bus swells to as a passenger leaves.</summary>
    public Vector3 SpawnScale { get; init; } = Vector3.One;

    /// <summary>How far a bus rolls from its cruising speed to a halt.</summary>
    public float BrakingWay() => Speed * StopTime / 2;
}
