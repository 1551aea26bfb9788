/*
 * Turns what the mediation service reports into the SDK's ad events. Subclasses and AdSupply call
 * the Invoke methods, each of which stamps an outcome with the service and ad type and raises one
 * event, while Relay wires up the callbacks that need no special handling. The flag isFullyWatched
 * links the calls of one showing: opening clears it, a full watch sets it, and the close reads it
 * and clears it again.
 */
namespace Korvath.Services.Sdk.Mediation;

/// <summary>The base of the modules: it raises the SDK's ad events and knows whether the ad was watched to its end.</summary>
public abstract class EventAdsImplementor(IAdvertisingService advertisingService) : IEventAds
{
    /// <summary>
    /// Subclasses may read this before the close to learn whether the reward has already come.
    /// </summary>
    protected bool isFullyWatched;

    public event Action<AdImpression>? OnImpressionDataReceive;
    public event Action<AdOutcome>? OnAdRequested;
    public event Action<AdOutcome>? OnAdRespond;
    public event Action<AdOutcome>? OnAdOpened;
    public event Action<AdOutcome>? OnAdClosed;
    public event Action<AdOutcome>? OnAdClick;
    public event Action<AdOutcome>? OnAdsFullyWatch;

    public abstract AdType AdType { get; }

    internal abstract bool IsAvailable { get; }
    internal IAdMediation Mediation => advertisingService.Mediation;

    internal abstract void Show(string placementName);

    internal void Invoke_OnImpressionDataReceive(string network, string format, double revenue) =>
        OnImpressionDataReceive?.Invoke(new AdImpression(advertisingService, AdType, network, format, revenue));

    /// <summary>
    /// The Success in this outcome says only that an ad was asked for, not that one has arrived.
    /// </summary>
    internal void Invoke_OnAdRequested() => OnAdRequested?.Invoke(Outcome(network: ""));

    internal void Invoke_OnAdClick(string network) => OnAdClick?.Invoke(Outcome(network));

    internal void Invoke_OnAdRespond(AdActionResultType result, int errorCode, string errorText, string network) =>
        OnAdRespond?.Invoke(Outcome(network, result, errorCode, errorText));

    /// <summary>
    /// Serves failed displays too, so listeners to OnAdOpened must check Result before they treat
    /// the ad as open.
    /// </summary>
    internal void Invoke_OnAdShow(AdActionResultType result, int errorCode, string errorText, string network)
    {
        // Clears anything left from an earlier showing, so that an old reward can't count for this
        // one.
        isFullyWatched = false;
        OnAdOpened?.Invoke(Outcome(network, result, errorCode, errorText));
    }

    /// <summary>
    /// Virtual because the other kinds change the moment of closing: interstitials first count as
    /// watched, and rewarded videos may wait for a late reward.
    /// </summary>
    internal virtual void Invoke_OnAdHide(string network, int errorCode = 0, string errorText = "")
    {
        // Only a rewarded video can be skipped. Closed without a reward it gives Skip; a banner or
        // an interstitial gives Success either way.
        var isSkipped = AdType == AdType.RewardedVideo && !isFullyWatched;
        OnAdClosed?.Invoke(
            Outcome(network, isSkipped ? AdActionResultType.Skip : AdActionResultType.Success, errorCode, errorText)
        );
        isFullyWatched = false;
    }

    internal virtual void Invoke_OnAdFullyWatch(string network)
    {
        // Has to be set before the close is raised, or a rewarded video that was paid for would be
        // reported as skipped.
        isFullyWatched = true;
        OnAdsFullyWatch?.Invoke(Outcome(network));
    }

    /// <summary>Turns the callbacks that every ad type has into events.</summary>
    internal void Relay(AdCallbacks callbacks, IOwner host)
    {
        // Each call of Relay adds another set of handlers, so call it once for a module; a second
        // call would raise every event twice.
        callbacks.Loaded.Add(host, ad => Invoke_OnAdRespond(AdActionResultType.Success, 0, "", ad.NetworkName));
        callbacks.LoadFailed.Add(host, error =>
            Invoke_OnAdRespond(AdActionResultType.Error, error.Code, error.Message, "")
        );
        callbacks.Clicked.Add(host, ad => Invoke_OnAdClick(ad.NetworkName));
        // Earned is about the ad's revenue, not the player's reward, which the rewarded module
        // takes from PaidOut.
        callbacks.Earned.Add(host, ad => Invoke_OnImpressionDataReceive(ad.NetworkName, ad.AdFormat, ad.Revenue));
    }

    private AdOutcome Outcome(
        string network,
        AdActionResultType result = AdActionResultType.Success,
        int errorCode = 0,
        string errorText = ""
    ) => new(advertisingService, AdType, result, errorCode, errorText, network);
}
