namespace Korvath.Core.Configs.Game;

[Config]
public sealed class AdvertisingConfig
{
    /// <summary>Levels to complete before any interstitial or banner is asked for.</summary>
    public int SkipAdsLevel { get; init; }

    /// <summary>The name under which older files hold <see cref="SkipAdsLevel"/>.</summary>
    public int SkipBannerLevel
    {
        init => SkipAdsLevel = value;
    }

    /// <summary>Seconds of play between two interstitials.</summary>
    public float InterTimer { get; init; }
}
