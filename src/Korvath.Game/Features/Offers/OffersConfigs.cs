namespace Korvath.Features.Offers;

[Config]
public sealed class OffersConfigs
{
    /// <summary>The most seconds that one offer stays up.</summary>
    public float Duration { get; init; } = 30;

    /// <summary>The seconds before the first offer, and between two.</summary>
    public float Delay { get; init; } = 10;
}
