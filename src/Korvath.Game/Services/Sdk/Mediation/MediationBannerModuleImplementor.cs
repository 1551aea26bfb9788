/*
 * Shows and hides one banner through the mediation service. Initialize hooks the callbacks and
 * declares the banner available; ShowBanner prepares it until a load has been reported, and from
 * then on only brings it back up. The open and close events are raised here directly, not from
 * mediation callbacks.
 */
namespace Korvath.Services.Sdk.Mediation;

public sealed class MediationBannerModuleImplementor(
    IAdvertisingService service,
    MediationSdkSettings settings,
    IOwner host
) : BannerModuleImplementor(service), IAdsInitializer
{
    private readonly string _adUnitId = settings.AdUnitId(AdType.Banner);
    private string _bannerAdNetworkName = "";
    private bool _isBannerLoaded;

    public void Initialize()
    {
        Mediation.Banner.Loaded.Add(host, ad => (_bannerAdNetworkName, _isBannerLoaded) = (ad.NetworkName, true));
        Relay(Mediation.Banner, host);
        // Means that the service is ready to take requests, not that a banner has loaded.
        IsBannerAvailable = true;
    }

    public override void ShowBanner(string placementName)
    {
        // Stays true until the first Loaded callback, so showing again before then prepares the
        // banner anew.
        if (!_isBannerLoaded)
            LoadBanner(placementName);
        Mediation.ShowBanner(_adUnitId);
        // Raised when the banner is asked to show, which may be before it has loaded; the network
        // name is then still empty.
        Invoke_OnAdShow(AdActionResultType.Success, 0, "", _bannerAdNetworkName);
    }

    public override void HideBanner()
    {
        Mediation.HideBanner(_adUnitId);
        Invoke_OnAdHide(network: "");
    }

    private void LoadBanner(string placement)
    {
        Mediation.PrepareBanner(_adUnitId, settings.BannerPosition);
        Mediation.NameBannerPlace(_adUnitId, placement);
        Mediation.TintBanner(_adUnitId, settings.BannerBackgroundColor);
        Invoke_OnAdRequested();
    }
}
