/*
 * Gives the game one static way in to ads. Requests go to the advertising manager kept in State,
 * and what the modules report comes back as notices that carry little more than the ad type.
 * StartAdvertising creates the service and the manager, attaches the listeners and only then
 * starts the service. While State has no manager, nothing is available, show requests are refused,
 * hiding does nothing and placements read as unknown.
 */
namespace Korvath.Services.Sdk;

public sealed partial class Zindle
{
    public const string UnknownPlacement = "Unknown";
    public const string BannerAdTypeName = "banner";
    public const string InterstitialAdTypeName = "interstitial";
    public const string RewardedVideoAdTypeName = "video";

    public static Notice<AdType> OnAdLoaded => State.OnAdLoaded;
    public static Notice<AdType> OnAdOpened => State.OnAdOpened;
    public static Notice<AdType> OnAdClosed => State.OnAdClosed;
    public static Notice<AdType> OnAdClicked => State.OnAdClicked;
    /// <summary>
    /// Raised instead of OnAdOpened when a display fails. OnAdClosed doesn't follow, so code that
    /// paused the game for an ad must resume here too.
    /// </summary>
    public static Notice<AdType> OnAdShowFailed => State.OnAdShowFailed;
    public static Notice OnRewardedVideoAdRewarded => State.OnRewardedVideoAdRewarded;

    public static string RewardPlacement => PlacementOf(AdType.RewardedVideo);
    public static string InterstitialPlacement => PlacementOf(AdType.Interstitial);
    public static string BannerPlacement => PlacementOf(AdType.Banner);

    public static bool IsAdAvailable(AdType adType) => State.AdvertisingManager?.IsAdAvailable(adType) ?? false;

    /// <returns>False when the request was turned down, so that no callback will follow.</returns>
    public static bool ShowRewardVideo(string placement) => Show(AdType.RewardedVideo, placement);

    /// <inheritdoc cref="ShowRewardVideo"/>
    public static bool ShowInterstitialVideo(string placement) => Show(AdType.Interstitial, placement);

    /// <summary>
    /// The result is dropped because a refused banner stays wanted and can still appear once the
    /// mediation service is ready.
    /// </summary>
    public static void DisplayBanner(string placement) => Show(AdType.Banner, placement);

    public static void HideBanner() => State.AdvertisingManager?.TryHideAdByModule(AdType.Banner);

    /// <summary>
    /// The last arm takes Banner and any other value, so a new ad type would be named as a banner
    /// until it gets an arm of its own.
    /// </summary>
    public static string AdTypeName(AdType adType) =>
        adType switch
        {
            AdType.RewardedVideo => RewardedVideoAdTypeName,
            AdType.Interstitial => InterstitialAdTypeName,
            _ => BannerAdTypeName,
        };

    private static string PlacementOf(AdType adType) =>
        State.AdvertisingManager?.PlacementOf(adType) ?? UnknownPlacement;

    /// <summary>
    /// Without a manager the comparison is null against Success, which is false, so the request
    /// counts as refused.
    /// </summary>
    private static bool Show(AdType adType, string placement) =>
        State.AdvertisingManager?.TryShowAdByModule(adType, placement) == AdActionResultType.Success;

    private static void PassOn(IEventAds module)
    {
        module.OnAdRespond += outcome =>
        {
            // A failed load raises no notice; AdSupply tries again by itself.
            if (outcome.Result == AdActionResultType.Success)
                OnAdLoaded.Raise(outcome.AdType);
        };
        module.OnAdOpened += outcome =>
            (outcome.Result == AdActionResultType.Success ? OnAdOpened : OnAdShowFailed).Raise(outcome.AdType);
        module.OnAdClosed += outcome => OnAdClosed.Raise(outcome.AdType);
        module.OnAdClick += outcome => OnAdClicked.Raise(outcome.AdType);
        // Interstitials also report a full watch at every close, so without this check they would
        // hand out the video's reward.
        if (module.AdType == AdType.RewardedVideo)
            module.OnAdsFullyWatch += _ => OnRewardedVideoAdRewarded.Raise();
    }

    private void StartAdvertising()
    {
        LogInfo("Advertising Initialization");
        var service = new MediationAdvertisingService(Outside.Mediation, Settings, host: this);
        // Event handlers run in the order in which they were added, so the reporter's come before
        // those of the manager and of the game's notices.
        foreach (var module in service.Modules)
            AdAnalyticsReporter.Watch(module, State.ClientBannerReport);
        var manager = new AdvertisingManager(service, Outside.Network);
        // Stored before the service starts, so that requests made in the meantime reach the
        // manager.
        State.AdvertisingManager = manager;
        foreach (var module in service.Modules)
            PassOn(module);
        // Started only after every listener is attached, or the modules' first events could go
        // unheard.
        service.Start();
        // After the modules have started, so that a banner asked for while the service was starting can show.
        service.Mediation.Initialized.Add(this, manager.ShowWantedBanner);
    }
}
