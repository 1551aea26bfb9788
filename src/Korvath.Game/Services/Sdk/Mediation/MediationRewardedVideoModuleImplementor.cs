/*
 * Gets its videos from an AdSupply and takes the mediation service's payout callback as proof that
 * the video was watched to its end.
 */
namespace Korvath.Services.Sdk.Mediation;

public sealed class MediationRewardedVideoModuleImplementor : RewardedVideoModuleImplementor, IAdsInitializer
{
    private readonly AdSupply _supply;

    public MediationRewardedVideoModuleImplementor(
        IAdvertisingService service,
        MediationSdkSettings settings,
        Owner host
    )
        : base(service, host) => _supply = new AdSupply(this, settings.AdUnitId(AdType), host);

    public override bool IsVideoAvailable => _supply.IsAvailable;

    public void Initialize()
    {
        // Added before the supply asks for its first ad, so a payout always finds its handler in
        // place.
        Mediation.Rewarded.PaidOut.Add(ModuleHost, ad => Invoke_OnAdFullyWatch(ad.NetworkName));
        _supply.Start(Mediation.Rewarded);
    }

    public override void ShowVideo(string placementName) => _supply.Show();
}
