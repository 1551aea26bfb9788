/*
 * Starts the publisher's outside services in a fixed order and gives the rest of the game static
 * access to settings, logging and stored choices. OnStart runs StartUp, which starts the analytics
 * client, waits for consent where the settings ask for it, then starts advertising, the other
 * services and Ombrix, and raises OnInitialized last. The static members keep what they share in
 * one RunState, whose logger and settings are made on first use. Banner reports go out on a timer
 * and also when the game loses focus.
 */
using Korvath.Services.Sdk.Logging;

namespace Korvath.Services.Sdk;

/// <summary>The publisher's SDK layer. Its one object starts the services in the boot scene and lasts for the run.</summary>
public sealed partial class Zindle : Component
{
    public const string SDK_VERSION = "1.10.19";
    public const string GDPR_KEY = "ZindleGDPR";
    /// <summary>
    /// In seconds: ReportBanners waits this long before each report, so 300 gives one every five
    /// minutes.
    /// </summary>
    public const int BANNER_REPORT_TIME = 300;
    public const string ZINDLE_SETTINGS = "Settings";
    public const string CORE_MODULE_RESOURCES_PATH = "/Zindle/Modules/Module.Core/Runtime/Resources";

    /// <summary>The template of the mobile analytics client's object.</summary>
    public const string AnalyticsClientPath = CORE_MODULE_RESOURCES_PATH + "/MobileAnalyticsClient";

    private const string OmbrixServer = "US1";

    private static readonly PerRun<RunState> Shared = new(() => new RunState());

    /// <summary>The consent popup.</summary>
    public required Template _privacyPolicy;

    /// <summary>Raised once, when start-up has finished.</summary>
    public static Notice OnInitialized => State.OnInitialized;

    /// <summary>Loaded on first use and kept; while there are none, every use looks again, and fails.</summary>
    public static Settings Settings =>
        State.Settings ??= ResourcesUtility.Load<Settings>(ZINDLE_SETTINGS)
            ?? throw new InvalidOperationException($"The SDK has no settings named \"{ZINDLE_SETTINGS}\".");

    public static LogLevel LogLevel => Settings.Logging.ReleaseBuildLogLevel;

    /// <summary>
    /// Resolved anew at each use, so the container must already hold the binding when the first
    /// caller asks.
    /// </summary>
    internal static OutsideServices Outside => Scenes.Container.Resolve<OutsideServices>();

    private static RunState State => Shared.Value;
    /// <summary>
    /// The first log call reads LogLevel and so loads Settings; without settings, logging throws
    /// too. The level is fixed from then on, because the logger is kept.
    /// </summary>
    private static ILogger Logger => State.Logger ??= new Logger(LogLevel, Scenes.Container.Resolve<TimeProvider>());
    /// <summary>
    /// A key that was never stored reads as 0 and counts as no consent; any other number counts as
    /// consent.
    /// </summary>
    private static bool HasConsent => PreferenceStore.Current.GetInt(GDPR_KEY, 0) != 0;

    public static void LogInfo(string value, string? colorHex = null) => Logger.LogInfo(value, colorHex);

    public static void LogWarning(string value, string? colorHex = null) => Logger.LogWarning(value, colorHex);

    public static void LogError(string value, string? colorHex = null) => Logger.LogError(value, colorHex);

    public static void SetGdprKey(int value) => Store(GDPR_KEY, value);

    /// <summary>
    /// Flushes with each write, so a choice such as consent does not depend on a later save.
    /// </summary>
    internal static void Store(string key, int value)
    {
        PreferenceStore.Current.SetInt(key, value);
        PreferenceStore.Current.Flush();
    }

    protected override void OnCreate() => Node.IsLasting = true;

    protected override void OnStart() => Run(StartUp());

    protected override void OnFocusChanged(bool hasFocus)
    {
        // The pattern also fails on null, so nothing is submitted before advertising has a
        // manager. A full-screen ad can take the focus itself, and that is not treated as leaving
        // the game.
        if (!hasFocus && State.AdvertisingManager is { IsFullScreenAdShowing: false })
            SubmitBannerReport();
    }

    private static void SubmitBannerReport()
    {
        State.ClientBannerReport.Submit();
        OmbrixEvents.SubmitBannerReport();
    }

    private async Routine StartUp()
    {
        // Read before anything starts, so that missing settings or bindings stop start-up here and
        // not halfway through the services.
        var (settings, outside) = (Settings, Outside);
        // Without its object the client still starts; it just sends nothing early when the game goes to the background.
        ResourcesUtility.LoadAndInstantiateTemplate<AnalyticsClientObject>(AnalyticsClientPath, Node);
        outside.Analytics.Start(settings.AnalyticsClient.ApiKey);

        if (settings.PrivacyPolicy.IsPrivacyPolicyEnabled && !HasConsent)
        {
            var popup = _privacyPolicy.Spawn();
            // SetGdprKey with a number other than 0 ends this wait. Until then advertising and
            // everything below stay unstarted; only the analytics client is already running.
            await Wait.Until(() => HasConsent);
            popup.Destroy();
        }

        LogInfo($"Use Legacy Event System: {settings.Analytics.UseLegacyEventSystem}");
        // Started without awaiting it: the routine loops forever, and an await here would keep the
        // services below from ever starting.
        Run(ReportBanners());
        StartAdvertising();
        outside.Social.Start(settings.Social.ClientToken);
        outside.GameStats.Start(settings.GameStats.AndroidSecretKey);
        if (settings.Analytics.IsAttributionEnabled)
            outside.Attribution.Start(settings.Attribution.AndroidDeveloperKey);
        if (settings.Analytics.IsCloudServicesEnabled)
            outside.Cloud.Start(
                settings.CloudServices.ActiveModules,
                Scenes.Container.Resolve<RemoteConfigDefaults>().GetDefaults()
            );
        // Comes after the attribution block, so that where attribution is enabled its service has
        // been started before the device id is read. The id is read even when attribution is off.
        Ombrix.Instance.Init(settings.OmbrixApiKey, outside.Attribution.DeviceId);
        Ombrix.Instance.SetServer(OmbrixServer);
        Ombrix.Instance.SetPrivacyRestrictionCoppa(true);

        // With consent already stored, nothing above waits, so start-up can get here within its
        // first frame. The pause lets objects that subscribe later in that frame still hear the
        // notice.
        await Wait.EndOfFrame();
        OnInitialized.Raise();
    }

    private static async Routine ReportBanners()
    {
        while (true)
        {
            // Waits before it submits, so the first timed report covers a full period and is not
            // empty at start-up.
            await Wait.Seconds(BANNER_REPORT_TIME);
            SubmitBannerReport();
        }
    }

    /// <summary>
    /// Holds what the static members change while the game runs. Put new shared state here and not
    /// in static fields, so that it is created anew together with the rest.
    /// </summary>
    private sealed class RunState
    {
        public Notice OnInitialized { get; } = new();
        public Notice<AdType> OnAdLoaded { get; } = new();
        public Notice<AdType> OnAdOpened { get; } = new();
        public Notice<AdType> OnAdClosed { get; } = new();
        public Notice<AdType> OnAdClicked { get; } = new();
        public Notice<AdType> OnAdShowFailed { get; } = new();
        public Notice OnRewardedVideoAdRewarded { get; } = new();
        public BannerReport ClientBannerReport { get; } = new(data => ReportToClient(OmbrixEvents.BANNER_SHOW, data));
        public IAdvertisingManager? AdvertisingManager { get; set; }
        public ILogger? Logger { get; set; }
        public Settings? Settings { get; set; }
    }
}
