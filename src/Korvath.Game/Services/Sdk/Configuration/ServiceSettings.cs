/*
 * Groups the options of each SDK service in a plain class of its own. The properties can be set
 * only while an object is being built, and texts and arrays start empty rather than null, so a
 * value left out can still be read without a null check.
 */
using Korvath.Services.Sdk.Logging;

namespace Korvath.Services.Sdk.Configuration;

public sealed class PrivacyPolicySettings
{
    public bool IsPrivacyPolicyEnabled { get; init; }
    public string AndroidPolicyLink { get; init; } = "";
    public string IosPolicyLink { get; init; } = "";
}

public sealed class LoggingSettings
{
    /// <summary>
    /// A threshold of the kind that Logger applies: lines below it are dropped. Left out, it is
    /// Info, the lowest level, which lets every line through.
    /// </summary>
    public LogLevel EditorLogLevel { get; init; }
    public LogLevel DebugBuildLogLevel { get; init; }
    public LogLevel ReleaseBuildLogLevel { get; init; }
    /// <summary>
    /// Handed to the mediation service at its start as LogsEverything; it doesn't affect the SDK's
    /// own Logger.
    /// </summary>
    public bool IsExternalSdkLoggingEnabled { get; init; }
}

public sealed class AnalyticsSettings
{
    /// <summary>
    /// When true, each completion of a level can report a milestone; when false, only a level above
    /// the highest one stored can.
    /// </summary>
    public bool UseLegacyEventSystem { get; init; }
    /// <summary>
    /// Fixed in code, like the next one, so no configuration can switch it off.
    /// </summary>
    public bool IsSocialEnabled => true;
    public bool IsGameStatsEnabled => true;
    public bool IsAnalyticsClientEnabled { get; init; }
    public bool IsAttributionEnabled { get; init; }
    public bool IsCloudServicesEnabled { get; init; }
}

public sealed class SocialSettings
{
    public const string AppIdLabel = "App ID";
    public const string ClientTokenLabel = "Client token";

    public string ApplicationName { get; init; } = "";
    public string[] AppIds { get; init; } = [];
    public string[] ClientTokens { get; init; } = [];
    /// <summary>
    /// The first identifier in the list, or an empty string when the list is empty.
    /// </summary>
    public string AppId => AppIds.FirstOrDefault("");
    public string ClientToken => ClientTokens.FirstOrDefault("");
}

public sealed class GameStatsSettings
{
    public string AndroidGameKey { get; init; } = "";
    public string AndroidSecretKey { get; init; } = "";
    public string IosGameKey { get; init; } = "";
    public string IosSecretKey { get; init; } = "";
}

public sealed class AnalyticsClientSettings
{
    public string ApiKey { get; init; } = "";
}

public sealed class CloudServicesSettings
{
    public CloudModule ActiveModules { get; init; }
}

public sealed class AttributionSettings
{
    public string AndroidDeveloperKey { get; init; } = "";
    public string IosDeveloperKey { get; init; } = "";
    public string IosApplicationId { get; init; } = "";
}

public sealed class AdvertisingSettings
{
    /// <summary>
    /// A type missing here gets no working module, even if it has an ad unit. The default is empty,
    /// which means no ads at all.
    /// </summary>
    public AdType[] EnabledAdTypes { get; init; } = [];
}

public sealed class SecondMediationSettings
{
    public string AndroidKey { get; init; } = "";
    public string IosKey { get; init; } = "";
    public BannerPosition BannerPosition { get; init; }
    public int BannerHeight { get; init; }
}
