namespace Korvath.Services.Advertising;

public sealed partial class AdvertisingController
{
    private long _pendingUpgradeId;

    private void SubscribeRewards()
    {
        Offer<ShowRewardMagnetSignal, RewardMagnetSignal>(RewardType.MAGNET);
        Offer<ShowRewardLootBoxSignal, RewardLootBoxSignal>(RewardType.LOOT_BOX);
        Offer<ShowRewardPlayerSignal, RewardPlayerSignal>(RewardType.RECOVER);
        signalBus.Subscribe<ShowRewardUpgradeSignal>(this, ShowUpgradeReward);
        Offer<ShowRewardWinSignal, RewardWinSignal>(RewardType.WIN_GET);
        OfferFeature<ShowRewardNukeRocketSignal, RewardRocketSignal>(RewardType.NUKE_ROCKET, ask => ask.IsBanner);
        OfferFeature<ShowRewardArtySignal, RewardArtySignal>(RewardType.ARTY, ask => ask.IsBanner);
        OfferFeature<ShowRewardHammerSignal, RewardHammerSignal>(RewardType.HAMMER, ask => ask.IsBanner);
        OfferFeature<ShowRewardSniperSignal, RewardSniperSignal>(RewardType.SNIPER, ask => ask.IsBanner);
        OfferFeature<ShowRewardBazookaSignal, RewardBazookaSignal>(RewardType.BAZOOKA, ask => ask.IsBanner);
        Offer<ShowRewardDailyTasksResetSignal, RewardDailyTasksResetSignal>(RewardType.DAILY_TASKS_REFRESH);
    }

    private void Offer<TRequest, TGrant>(RewardType type)
        where TRequest : struct
        where TGrant : struct =>
        signalBus.Subscribe<TRequest>(this, () =>
            ShowReward<TGrant>(CustomAnalytics.PlaceOf(type), () => customAnalytics.RewardCompleted(type))
        );

    private void OfferFeature<TRequest, TGrant>(RewardType type, Func<TRequest, bool> isBanner)
        where TRequest : struct
        where TGrant : struct =>
        signalBus.Subscribe<TRequest>(this, request =>
            ShowReward<TGrant>(CustomAnalytics.PlaceOf(type, isBanner(request)), () =>
                customAnalytics.FeatureReward(type, isBanner(request))
            )
        );

    private void ShowReward<TGrant>(string placement, Action report)
        where TGrant : struct =>
        advertisingAdapter.ShowRewardedVideo(
            () =>
            {
                signalBus.Fire<TGrant>();
                report();
            },
            placement
        );

    private void ShowUpgradeReward(ShowRewardUpgradeSignal signal)
    {
        if (advertisingAdapter.IsAdPending)
            return;
        _pendingUpgradeId = signal.UpgradeTargetId;
        advertisingAdapter.ShowRewardedVideo(
            OnUpgradeReward,
            signal.IsCamp ? CustomAnalytics.CAMP_UPGRADE : CustomAnalytics.BUS_STATION_UPGRADE
        );
    }

    // The upgrade row reports this reward itself.
    private void OnUpgradeReward()
    {
        if (_pendingUpgradeId != 0)
            signalBus.Fire(new RewardUpgradeSignal(_pendingUpgradeId));
        _pendingUpgradeId = 0;
    }
}
