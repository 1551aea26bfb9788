namespace Korvath.Core.Configs.Features;

[Config]
public sealed class MagnetConfig
{
    /// <summary>Levels to complete before the magnet is offered.</summary>
    public int StartLevel { get; init; }

    /// <summary>Seconds of play before it is offered.</summary>
    public float StartDelay { get; init; }
    public float Duration { get; init; }
}
