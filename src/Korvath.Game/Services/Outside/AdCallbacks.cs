/*
 * Groups the notices for one ad type with the data they carry: a ServedAd where there is an ad to
 * describe, an AdFault where loading or displaying failed. IAdMediation exposes one group each for
 * rewarded, interstitial and banner ads.
 */
namespace Korvath.Services.Outside;

/// <summary>What the mediation service reports about the ads of one type.</summary>
public sealed class AdCallbacks
{
    public Notice<ServedAd> Loaded { get; } = new();
    public Notice<AdFault> LoadFailed { get; } = new();
    public Notice<ServedAd> Displayed { get; } = new();
    public Notice<AdFault> DisplayFailed { get; } = new();
    public Notice<ServedAd> Clicked { get; } = new();
    public Notice<ServedAd> Earned { get; } = new();
    public Notice<ServedAd> PaidOut { get; } = new();
    public Notice<ServedAd> Hidden { get; } = new();
}

public readonly record struct ServedAd(string NetworkName, string AdFormat, double Revenue);

public readonly record struct AdFault(int Code, string Message, string NetworkName = "");
