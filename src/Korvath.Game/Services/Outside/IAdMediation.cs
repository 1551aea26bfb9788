namespace Korvath.Services.Outside;

/// <summary>The ad-mediation service. Its answers come as callbacks on later frames.</summary>
public interface IAdMediation
{
    bool IsInitialized { get; }
    Notice Initialized { get; }
    AdCallbacks Rewarded { get; }
    AdCallbacks Interstitial { get; }
    AdCallbacks Banner { get; }

    /// <summary>The ad networks behind the service, with the versions of their adapters.</summary>
    IReadOnlyList<(string Name, string Version)> Networks { get; }

    void Start(MediationStart start);
    void Load(AdType adType, string adUnitId);
    bool IsReady(AdType adType, string adUnitId);
    void Show(AdType adType, string adUnitId);
    void PrepareBanner(string adUnitId, BannerPosition position);
    void NameBannerPlace(string adUnitId, string placement);
    void TintBanner(string adUnitId, Color color);
    void ShowBanner(string adUnitId);
    void HideBanner(string adUnitId);
}

/// <summary>What the mediation service is started with. Not a record, so that it never prints its key.</summary>
public sealed class MediationStart
{
    public required string SdkKey { get; init; }
    public required IReadOnlyList<string> AdUnitIds { get; init; }
    public bool PlayerHasConsented { get; init; }
    public bool IsAgeRestricted { get; init; }
    public bool ForbidsSaleOfData { get; init; }
    public bool LogsEverything { get; init; }
    public bool ShowsInspector { get; init; }
}
