/*
 * Declares the events that every ad module raises and the values they carry. Each value names its
 * service and ad type, so one handler can listen to several modules and still tell them apart.
 */
namespace Korvath.Services.Sdk.Mediation;

/// <summary>The SDK's ad events, the same for every ad type and mediation service.</summary>
public interface IEventAds
{
    event Action<AdImpression>? OnImpressionDataReceive;
    event Action<AdOutcome>? OnAdRequested;
    event Action<AdOutcome>? OnAdRespond;
    /// <summary>
    /// Raised for a failed display as well, with an Error result.
    /// </summary>
    event Action<AdOutcome>? OnAdOpened;
    event Action<AdOutcome>? OnAdClosed;
    event Action<AdOutcome>? OnAdClick;
    event Action<AdOutcome>? OnAdsFullyWatch;

    AdType AdType { get; }
}

/// <summary>
/// ErrorCode and ErrorText are 0 and empty unless something went wrong, so go by Result first.
/// </summary>
public readonly record struct AdOutcome(
    IAdvertisingService Service,
    AdType AdType,
    AdActionResultType Result,
    int ErrorCode,
    string ErrorText,
    string Network
);

public readonly record struct AdImpression(
    IAdvertisingService Service,
    AdType AdType,
    string Network,
    string Format,
    double Revenue
);
