/*
 * Gathers the sections into the one object that the SDK's code reads its options from. Each
 * section starts as an object with its own defaults, so code may read through a section that was
 * left out without checking for null.
 */
namespace Korvath.Services.Sdk.Configuration;

/// <summary>The SDK's settings, a section for each service. These are classes, not records, so none prints its keys.</summary>
[Config]
public sealed class Settings
{
    public PrivacyPolicySettings PrivacyPolicy { get; init; } = new();
    public LoggingSettings Logging { get; init; } = new();
    public AnalyticsSettings Analytics { get; init; } = new();
    public SocialSettings Social { get; init; } = new();
    public GameStatsSettings GameStats { get; init; } = new();
    public AnalyticsClientSettings AnalyticsClient { get; init; } = new();
    public CloudServicesSettings CloudServices { get; init; } = new();
    public AttributionSettings Attribution { get; init; } = new();
    /// <summary>
    /// Decides which ad types get a module; their ad units come from the Mediation section, so an
    /// ad type needs an entry in both.
    /// </summary>
    public AdvertisingSettings Advertising { get; init; } = new();
    public SecondMediationSettings SecondMediation { get; init; } = new();
    public MediationSdkSettings Mediation { get; init; } = new();
    public string OmbrixApiKey { get; init; } = "";
}
