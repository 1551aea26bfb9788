/*
 * Puts the general availability and show calls into banner terms, and adds hiding, which the
 * full-screen modules don't have.
 */
namespace Korvath.Services.Sdk.Mediation;

public abstract class BannerModuleImplementor(IAdvertisingService service) : EventAdsImplementor(service)
{
    public override AdType AdType => AdType.Banner;
    /// <summary>
    /// A stored flag that the subclass must set, unlike the full-screen modules' computed
    /// availability.
    /// </summary>
    public bool IsBannerAvailable { get; protected set; }

    internal override bool IsAvailable => IsBannerAvailable;

    public abstract void ShowBanner(string placementName);

    public abstract void HideBanner();

    internal override void Show(string placementName) => ShowBanner(placementName);
}
