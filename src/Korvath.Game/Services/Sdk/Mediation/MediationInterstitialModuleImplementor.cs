/*
 * Leaves loading, retrying and showing to an AdSupply and changes only the close, which first
 * reports the ad as fully watched.
 */
namespace Korvath.Services.Sdk.Mediation;

public sealed class MediationInterstitialModuleImplementor : InterstitialModuleImplementor, IAdsInitializer
{
    private readonly AdSupply _supply;

    public MediationInterstitialModuleImplementor(
        IAdvertisingService service,
        MediationSdkSettings settings,
        Owner host
    )
        : base(service) => _supply = new AdSupply(this, settings.AdUnitId(AdType), host);

    public override bool IsInterstitialAvailable => _supply.IsAvailable;

    /// <summary>
    /// Until this runs no load has been asked for, so IsInterstitialAvailable is false.
    /// </summary>
    public void Initialize() => _supply.Start(Mediation.Interstitial);

    public override void ShowInterstitial(string placementName) => _supply.Show();

    // Every interstitial that was shown counts as watched to its end.
    internal override void Invoke_OnAdHide(string network, int errorCode = 0, string errorText = "")
    {
        // Comes before the base call, so listeners hear of the full watch before the close, and
        // the base call then clears the flag that this sets.
        Invoke_OnAdFullyWatch(network);
        base.Invoke_OnAdHide(network, errorCode, errorText);
    }
}
