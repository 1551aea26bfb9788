/*
 * Puts the general availability and show calls into interstitial terms, leaving the loading and
 * the showing to the subclass.
 */
namespace Korvath.Services.Sdk.Mediation;

public abstract class InterstitialModuleImplementor(IAdvertisingService service) : EventAdsImplementor(service)
{
    public override AdType AdType => AdType.Interstitial;
    /// <summary>
    /// Asked afresh on each read, so the answer can change between two calls.
    /// </summary>
    public abstract bool IsInterstitialAvailable { get; }

    internal override bool IsAvailable => IsInterstitialAvailable;

    public abstract void ShowInterstitial(string placementName);

    internal override void Show(string placementName) => ShowInterstitial(placementName);
}
