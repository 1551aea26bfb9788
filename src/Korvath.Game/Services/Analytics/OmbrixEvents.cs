/*
 * Builds the events for level starts and ends, rewarded videos, interstitials and banners, and
 * sends them through the default Ombrix client. Level events take their parameters from
 * Zindle.LevelData; rewarded and interstitial events carry the placement that Zindle holds at the
 * moment of the call, so it must be set by then. Banner calls go to a shared BannerReport, which
 * hands its data back through SendBannerReport.
 */
namespace Korvath.Services.Analytics;

/// <summary>The level and ad events that the SDK sends to the publisher's analytics service.</summary>
public static class OmbrixEvents
{
    public const string LEVEL_START = "game_start_level";
    public const string LEVEL_FINISH = "game_complete_level";
    public const string LEVEL_FAIL = "game_fail_level";
    public const string INTERSTITIAL_START = "ad_interstitial_start";
    public const string INTERSTITIAL_COMPLETED = "ad_interstitial_complete";
    public const string INTERSTITIAL_CLOSED = "ad_interstitial_close";
    public const string INTERSTITIAL_FAIL = "ad_interstitial_fail";
    public const string INTERSTITIAL_PAY = "ad_interstitial_pay";
    public const string REWARDED_START = "ad_rewarded_start";
    public const string REWARDED_COMPLETED = "ad_rewarded_complete";
    public const string REWARDED_FAIL = "ad_rewarded_fail";
    public const string BANNER_SHOW = "ad_banner_show";
    public const string PLACEMENT = "placement";
    public const string MEDIATION_ERROR_CODE = "house_err_code";

    /// <summary>
    /// Gets SendBannerReport as its callback, so the report decides when an event goes out and this
    /// class only names, sends and logs it.
    /// </summary>
    private static readonly PerRun<BannerReport> BannerData = new(() => new BannerReport(SendBannerReport));

    public static void NotifyLevelStart(int value, EventData? data)
    {
        // The method's own name goes along to LevelData, so renaming this method changes what is
        // passed.
        SendReportEvent(LEVEL_START, Zindle.LevelData(nameof(NotifyLevelStart), value, data));
        Zindle.LogInfo($"Send Event Ombrix {LEVEL_START} level: {value}");
    }

    /// <summary>
    /// The same flag picks the name for the event and for the log: true gives game_complete_level,
    /// false game_fail_level.
    /// </summary>
    public static void NotifyLevelCompleted(int value, bool completed, EventData? data)
    {
        SendReportEvent(LevelEndEvent(completed), Zindle.LevelData(nameof(NotifyLevelCompleted), value, data));
        Zindle.LogInfo($"Send Event to Ombrix {LevelEndEvent(completed)}: {completed} level: {value}");
    }

    public static void RewardedAdOpened() => SendAdEvent(REWARDED_START, Zindle.RewardPlacement);

    public static void RewardedAdShowFailed(string errorCode) =>
        SendAdEvent(REWARDED_FAIL, Zindle.RewardPlacement, errorCode);

    /// <summary>
    /// Sends the same data as SendAdEvent would without an error; only the wording of the log line
    /// differs.
    /// </summary>
    public static void RewardedAdSucceeded()
    {
        SendReportEvent(REWARDED_COMPLETED, new() { [PLACEMENT] = Zindle.RewardPlacement });
        Zindle.LogInfo($"Send Event Ombrix {REWARDED_COMPLETED}, placement: {Zindle.RewardPlacement}");
    }

    public static void InterstitialAdOpened() => SendAdEvent(INTERSTITIAL_START, Zindle.InterstitialPlacement);

    public static void InterstitialAdShowFailed(string errorCode) =>
        SendAdEvent(INTERSTITIAL_FAIL, Zindle.InterstitialPlacement, errorCode);

    public static void InterstitialAdSucceeded() => SendAdEvent(INTERSTITIAL_COMPLETED, Zindle.InterstitialPlacement);

    public static void InterstitialAdClosedEvent() => SendAdEvent(INTERSTITIAL_CLOSED, Zindle.InterstitialPlacement);

    public static void InterstitialAdPayedEvent() => SendAdEvent(INTERSTITIAL_PAY, Zindle.InterstitialPlacement);

    public static void BannerAdScreenLoaded() => BannerData.Value.BannerLoaded();

    public static void CollectBannerData() => BannerData.Value.Count();

    public static void SubmitBannerReport() => BannerData.Value.Submit();

    public static void SendReportEvent(string message, EventData properties) =>
        Ombrix.Instance.SendEvent(message, properties);

    internal static string LevelEndEvent(bool completed) => completed ? LEVEL_FINISH : LEVEL_FAIL;

    /// <summary>
    /// Without an error the data holds just the placement. With one, for example "204", it gains
    /// house_err_code = "204" and the log line ends in ", error: 204". Only null counts as no
    /// error; an empty code is still sent.
    /// </summary>
    private static void SendAdEvent(string name, string placement, string? error = null)
    {
        var data = new EventData { [PLACEMENT] = placement };
        if (error is not null)
            data[MEDIATION_ERROR_CODE] = error;
        SendReportEvent(name, data);
        Zindle.LogInfo(
            $"Send Event to Ombrix {name}, placement: {placement}{(error is null ? "" : $", error: {error}")}"
        );
    }

    private static void SendBannerReport(EventData data)
    {
        SendReportEvent(BANNER_SHOW, data);
        Zindle.LogInfo($"Send Event to Ombrix {BANNER_SHOW}");
    }
}
