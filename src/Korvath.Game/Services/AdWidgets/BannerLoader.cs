namespace Korvath.Services.AdWidgets;

/// <summary>The house strip that stands in the banner's place until the mediation service has one.</summary>
public sealed class BannerLoader : Component
{
    public required Node _banner;
    public required Node _bannerBackgroundWhite;

    private AdvertisingController _advertisingController = null!;
    private SignalBus _signalBus = null!;
    private IAdMediation _mediation = null!;

    private static bool AreAdsSkipped => Saves.ForceRewardedAds.Value != 0;

    public void Construct(AdvertisingController advertisingController, SignalBus signalBus, IAdMediation mediation) =>
        (_advertisingController, _signalBus, _mediation) = (advertisingController, signalBus, mediation);

    /// <summary>
    /// Runs at start and on each change of the saved setting. When ads are skipped it takes down
    /// the mediation banner as well as the strip.
    /// </summary>
    public void CheckBanner()
    {
        ShowStrip(!AreAdsSkipped);
        if (AreAdsSkipped)
            _advertisingController.DestroyBanner();
    }

    public void Show()
    {
        Node.Active = true;
        ShowStrip(!AreAdsSkipped);
    }

    public void Hide() => Node.Active = false;

    protected override void OnCreate()
    {
        Saves.ForceRewardedAds.OnChanged.Add(this, CheckBanner);
        _signalBus.Subscribe<UpgradePopupOpenSignal>(this, Hide);
        _signalBus.Subscribe<MiniFeatureUsedSignal>(this, Hide);
        _signalBus.Subscribe<UpgradePopupCloseSignal>(this, Show);
        _signalBus.Subscribe<MiniFeatureEndSignal>(this, Show);
        _mediation.Banner.LoadFailed.Add(this, Show);
        _mediation.Rewarded.DisplayFailed.Add(this, Show);
        _mediation.Banner.Loaded.Add(this, Hide);
        // Shows the strip whatever the save says; CheckBanner in OnStart then corrects it.
        ShowStrip(true);
    }

    protected override void OnStart() => CheckBanner();

    private void ShowStrip(bool isShown) => _banner.Active = _bannerBackgroundWhite.Active = isShown;
}
