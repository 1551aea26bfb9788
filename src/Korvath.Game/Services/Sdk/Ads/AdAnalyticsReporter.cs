/*
 * Subscribes to a mediation module's events and turns them into analytics reports. Watch takes the
 * impressions of every type, then adds the handlers for rewarded, interstitial or banner ads. Full
 * views of the first two also raise a stored count, which goes out as a milestone. Call Watch once
 * per module, since a second call would add the handlers again and double both reports and counts.
 */
namespace Korvath.Services.Sdk.Ads;

/// <summary>Passes the events of one mediation module on to the SDK's analytics services, Ombrix last.</summary>
internal static class AdAnalyticsReporter
{
    private const string RewardedVideoCountKey = "Zindle.RewardedVideoCount";
    private const string InterstitialVideoCountKey = "Zindle.InterstitialVideoCount";
    private const int MaxRewardedVideosCount = 10;
    private const int MaxInterstitialsCount = 15;

    public static void Watch(IEventAds module, BannerReport clientBannerReport)
    {
        module.OnImpressionDataReceive += ReportImpression;
        if (module.AdType == AdType.RewardedVideo)
            WatchRewarded(module);
        else if (module.AdType == AdType.Interstitial)
            WatchInterstitial(module);
        else
            WatchBanner(module, clientBannerReport);
    }

    private static void WatchRewarded(IEventAds module)
    {
        WatchOpening(module, OmbrixEvents.RewardedAdOpened, OmbrixEvents.RewardedAdShowFailed);
        module.OnAdsFullyWatch += _ =>
        {
            // The count is stored before the milestone is reported, as arguments are evaluated
            // first. It keeps rising past the maximum, which is only handed on.
            Zindle.ReportMilestone(Zindle.ATTR_AD_REWARD, CountUp(RewardedVideoCountKey), MaxRewardedVideosCount);
            OmbrixEvents.RewardedAdSucceeded();
        };
    }

    private static void WatchInterstitial(IEventAds module)
    {
        WatchOpening(module, OmbrixEvents.InterstitialAdOpened, OmbrixEvents.InterstitialAdShowFailed);
        module.OnAdsFullyWatch += _ =>
        {
            Zindle.ReportMilestone(
                Zindle.ATTR_AD_INTERSTITIAL,
                CountUp(InterstitialVideoCountKey),
                MaxInterstitialsCount
            );
            OmbrixEvents.InterstitialAdSucceeded();
        };
        module.OnAdClosed += _ => OmbrixEvents.InterstitialAdClosedEvent();
        module.OnImpressionDataReceive += _ => OmbrixEvents.InterstitialAdPayedEvent();
    }

    private static void WatchBanner(IEventAds module, BannerReport clientBannerReport) =>
        module.OnAdRespond += outcome =>
        {
            // A failed load reaches neither banner report.
            if (outcome.Result != AdActionResultType.Success)
                return;
            clientBannerReport.BannerLoaded();
            OmbrixEvents.BannerAdScreenLoaded();
        };

    private static void WatchOpening(IEventAds module, Action opened, Action<string> failed) =>
        module.OnAdOpened += outcome =>
        {
            // Any result but Success, Skip included, is reported as a failure with its error text.
            if (outcome.Result == AdActionResultType.Success)
                opened();
            else
                failed(outcome.ErrorText);
        };

    private static void ReportImpression(AdImpression impression)
    {
        var data = new EventData
        {
            ["ad_source"] = impression.Network,
            ["ad_format"] = impression.Format,
            ["value"] = impression.Revenue,
        };
        // One EventData object serves both events, so they carry the same values.
        Zindle.ReportToCloud("ad_impression", data);
        Zindle.ReportToCloud("custom_ad_impression", data);
    }

    private static int CountUp(string key)
    {
        // A missing key reads as 0, so the first call stores and returns 1.
        var count = PreferenceStore.Current.GetInt(key, 0) + 1;
        Zindle.Store(key, count);
        return count;
    }
}
