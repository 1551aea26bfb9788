namespace Korvath.Core.Configs.Game;

[Config]
public sealed class AdvertisingConfig
{
    /// <summary>Levels to complete before any interstitial or banner is asked for.</summary>
    public int SkipAdsLevel { get; init; }

    /// <summary>Seconds of play between two interstitials.</summary>
    public float InterTimer { get; init; }
}
