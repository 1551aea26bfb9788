namespace Korvath.Services.Sdk.Ads;

public interface IAdvertisingManager
{
    bool IsFullScreenAdShowing { get; }

    bool IsAdAvailable(AdType adType);

    /// <summary>The placement of the last show request of that type.</summary>
    string PlacementOf(AdType adType);

    /// <returns>Success when the ad has been asked to show; otherwise the reason why not.</returns>
    AdActionResultType TryShowAdByModule(AdType adType, string placement);

    void TryHideAdByModule(AdType adType);
}
