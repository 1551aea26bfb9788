/*
 * Keeps one controller per ad type, built from the service's modules, and routes requests and
 * queries to it. A full-screen request has to pass the network and availability checks, then hides
 * the banner before the ad starts; its controller holds a callback that updates the banner's
 * visibility. Banner requests skip both checks.
 */
namespace Korvath.Services.Sdk.Ads;

/// <summary>Shows ads through a controller for each type, and keeps the banner out of a full-screen ad's way.</summary>
public sealed class AdvertisingManager : IAdvertisingManager
{
    private readonly INetwork _network;
    private readonly Dictionary<AdType, AdController> _controllers = [];
    private readonly BannerAdController? _banner;

    public AdvertisingManager(IAdvertisingService service, INetwork network)
    {
        _network = network;
        foreach (var module in service.Modules)
        {
            // The callback reads _banner when it is called, so the banner module may come after
            // the full-screen ones. A later module of the same type replaces the earlier
            // controller.
            _controllers[module.AdType] = module is BannerModuleImplementor banner
                ? _banner = new BannerAdController(banner)
                : new FullScreenAdController(module, whenOver: () => _banner?.UpdateVisibility());
        }
    }

    public bool IsFullScreenAdShowing => _controllers.Values.Any(c => c is FullScreenAdController { IsShowing: true });

    /// <summary>
    /// A type without a controller counts as unavailable, and no error is logged as ControllerOf
    /// would do.
    /// </summary>
    public bool IsAdAvailable(AdType adType) => _controllers.GetValueOrDefault(adType)?.IsAvailable ?? false;

    public string PlacementOf(AdType adType) => ControllerOf(adType)?.Placement ?? "";

    /// <summary>Shows the banner if it is wanted and can be shown now.</summary>
    public void ShowWantedBanner()
    {
        if (_banner is { IsWanted: true })
            _banner.UpdateVisibility();
    }

    public AdActionResultType TryShowAdByModule(AdType adType, string placement)
    {
        if (adType == AdType.Banner)
            return ShowAdByModule(adType, placement);
        if (!_network.IsReachable)
            return AdActionResultType.NoInternet;
        return IsAdAvailable(adType) ? ShowAdByModule(adType, placement) : AdActionResultType.NotAvailable;
    }

    public void TryHideAdByModule(AdType adType)
    {
        if (ControllerOf(adType) is BannerAdController banner)
            banner.Withdraw();
    }

    private AdActionResultType ShowAdByModule(AdType adType, string placement)
    {
        // Only a missing banner controller ends here, because other missing types have already
        // been answered with NotAvailable.
        if (ControllerOf(adType) is not { } controller)
            return AdActionResultType.Error;
        // A request made while that ad is still showing leaves the banner as it is.
        if (controller is FullScreenAdController { IsShowing: false })
            _banner?.Hide();
        return controller.Show(placement);
    }

    private AdController? ControllerOf(AdType adType)
    {
        if (!_controllers.TryGetValue(adType, out var controller))
            Zindle.LogError($"{adType} is not implemented!");
        return controller;
    }
}
