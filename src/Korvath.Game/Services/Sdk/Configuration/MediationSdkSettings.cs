/*
 * Holds the mediation service's key, its application identifiers, the banner's look and the ad
 * units, which callers look up by ad type.
 */
namespace Korvath.Services.Sdk.Configuration;

public sealed class MediationSdkSettings
{
    public string SdkKey { get; init; } = "";
    public AdModuleSettings[] AdModulesSettings { get; init; } = [];
    public BannerPosition BannerPosition { get; init; }
    public Color BannerBackgroundColor { get; init; }
    public string AndroidNetworkApplicationId { get; init; } = "";
    public string IosNetworkApplicationId { get; init; } = "";

    /// <summary>
    /// The first entry of the type wins and later ones for the same type are ignored; null when
    /// there is none.
    /// </summary>
    public AdModuleSettings? GetAdModuleSettingsForAdType(AdType adType) =>
        Array.Find(AdModulesSettings, module => module.AdType == adType);

    /// <summary>
    /// Gives the Android identifier, or an empty string for a type without an entry, so callers
    /// need no null check.
    /// </summary>
    public string AdUnitId(AdType adType) => GetAdModuleSettingsForAdType(adType)?.AndroidModuleId ?? "";
}

/// <summary>The ad-unit identifiers of one ad type.</summary>
public sealed class AdModuleSettings
{
    public AdType AdType { get; init; }
    public string IosModuleId { get; init; } = "";
    public string AndroidModuleId { get; init; } = "";
}
