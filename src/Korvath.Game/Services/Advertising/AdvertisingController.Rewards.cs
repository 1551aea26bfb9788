/*
 * Turns reward request signals into rewarded videos, and paid-out videos into reward signals.
 * SubscribeRewards ties each request to a handler that calls Ask, which gives the
 * AdvertisingAdapter a grant and a placement name. When the adapter runs the grant, a Grant
 * overload fires the reward signal and then reports it to analytics. Upgrades differ: their target
 * id waits in _pendingUpgradeId and their signal is fired directly.
 */
namespace Korvath.Services.Advertising;

// Each request has a handler that asks for its video, and a grant that runs once the video has paid out and closed.
public sealed partial class AdvertisingController
{
    /// <summary>
    /// Target of the upgrade video now pending, with zero for none. A video that closes without
    /// paying out leaves it set, and the next accepted request overwrites it.
    /// </summary>
    private long _pendingUpgradeId;

    private void SubscribeRewards()
    {
        signalBus.Subscribe<ShowRewardMagnetSignal>(this, ShowMagnetReward);
        signalBus.Subscribe<ShowRewardLootBoxSignal>(this, ShowLootBoxReward);
        signalBus.Subscribe<ShowRewardPlayerSignal>(this, ShowPlayerReward);
        signalBus.Subscribe<ShowRewardUpgradeSignal>(this, ShowUpgradeReward);
        signalBus.Subscribe<ShowRewardWinSignal>(this, ShowWinReward);
        signalBus.Subscribe<ShowRewardNukeRocketSignal>(this, ShowRocketReward);
        signalBus.Subscribe<ShowRewardArtySignal>(this, ShowArtyReward);
        signalBus.Subscribe<ShowRewardHammerSignal>(this, ShowHammerReward);
        signalBus.Subscribe<ShowRewardSniperSignal>(this, ShowSniperReward);
        signalBus.Subscribe<ShowRewardBazookaSignal>(this, ShowBazookaReward);
        signalBus.Subscribe<ShowRewardDailyTasksResetSignal>(this, ShowDailyTasksResetReward);
    }

    /// <summary>
    /// The same RewardType has to go to Ask and Grant, since it names the place both for the video
    /// and for its report; here both give "magnet_on".
    /// </summary>
    private void ShowMagnetReward() => Ask(RewardType.MAGNET, OnMagnetReward);

    private void OnMagnetReward() => Grant<RewardMagnetSignal>(RewardType.MAGNET);

    private void ShowLootBoxReward() => Ask(RewardType.LOOT_BOX, OnLootBoxReward);

    private void OnLootBoxReward() => Grant<RewardLootBoxSignal>(RewardType.LOOT_BOX);

    private void ShowPlayerReward() => Ask(RewardType.RECOVER, OnPlayerReward);

    private void OnPlayerReward() => Grant<RewardPlayerSignal>(RewardType.RECOVER);

    private void ShowWinReward() => Ask(RewardType.WIN_GET, OnWinReward);

    private void OnWinReward() => Grant<RewardWinSignal>(RewardType.WIN_GET);

    private void ShowDailyTasksResetReward() => Ask(RewardType.DAILY_TASKS_REFRESH, OnDailyTasksResetReward);

    private void OnDailyTasksResetReward() => Grant<RewardDailyTasksResetSignal>(RewardType.DAILY_TASKS_REFRESH);

    /// <summary>
    /// IsBanner affects only the placement and the analytics place. The reward signal is fired
    /// without it.
    /// </summary>
    private void ShowRocketReward(ShowRewardNukeRocketSignal signal) =>
        Ask(RewardType.NUKE_ROCKET, signal.IsBanner, OnRocketReward);

    private void OnRocketReward(bool isBanner) => Grant<RewardRocketSignal>(RewardType.NUKE_ROCKET, isBanner);

    private void ShowArtyReward(ShowRewardArtySignal signal) => Ask(RewardType.ARTY, signal.IsBanner, OnArtyReward);

    private void OnArtyReward(bool isBanner) => Grant<RewardArtySignal>(RewardType.ARTY, isBanner);

    private void ShowHammerReward(ShowRewardHammerSignal signal) =>
        Ask(RewardType.HAMMER, signal.IsBanner, OnHammerReward);

    private void OnHammerReward(bool isBanner) => Grant<RewardHammerSignal>(RewardType.HAMMER, isBanner);

    private void ShowSniperReward(ShowRewardSniperSignal signal) =>
        Ask(RewardType.SNIPER, signal.IsBanner, OnSniperReward);

    private void OnSniperReward(bool isBanner) => Grant<RewardSniperSignal>(RewardType.SNIPER, isBanner);

    private void ShowBazookaReward(ShowRewardBazookaSignal signal) =>
        Ask(RewardType.BAZOOKA, signal.IsBanner, OnBazookaReward);

    private void OnBazookaReward(bool isBanner) => Grant<RewardBazookaSignal>(RewardType.BAZOOKA, isBanner);

    private void ShowUpgradeReward(ShowRewardUpgradeSignal signal)
    {
        // The adapter ignores a request while an ad is pending, but the id must be kept too: if
        // target 7 were waiting and a request for 9 overwrote it, the video watched for 7 would
        // upgrade 9.
        if (advertisingAdapter.IsAdPending)
            return;
        _pendingUpgradeId = signal.UpgradeTargetId;
        // Only the placement name depends on IsCamp; both kinds share one grant and one id.
        Ask(signal.IsCamp ? RewardType.CAMP_UPGRADE : RewardType.BUS_STATION_UPGRADE, OnUpgradeReward);
    }

    // The upgrade row reports this reward itself.
    private void OnUpgradeReward()
    {
        // An id of zero fires nothing, so a grant without a target has no effect.
        if (_pendingUpgradeId != 0)
            signalBus.Fire(new RewardUpgradeSignal(_pendingUpgradeId));
        // Cleared after the signal has taken the id, so the same target is not granted again.
        _pendingUpgradeId = 0;
    }

    /// <summary>
    /// The grant may never run: the adapter drops the request when an ad is pending or no video is
    /// ready. With rewarded ads forced, it runs on the next frame without a video.
    /// </summary>
    private void Ask(RewardType type, Action grant) =>
        advertisingAdapter.ShowRewardedVideo(grant, CustomAnalytics.PlaceOf(type));

    /// <summary>
    /// The adapter's callback takes no argument, so the lambda carries isBanner through to the
    /// grant.
    /// </summary>
    private void Ask(RewardType type, bool isBanner, Action<bool> grant) =>
        advertisingAdapter.ShowRewardedVideo(() => grant(isBanner), CustomAnalytics.PlaceOf(type, isBanner));

    /// <summary>
    /// Fires the signal by its type alone, with no data, and before the analytics report.
    /// </summary>
    private void Grant<TSignal>(RewardType type)
        where TSignal : struct
    {
        signalBus.Fire<TSignal>();
        customAnalytics.RewardCompleted(type);
    }

    /// <summary>
    /// For timed features, whose place depends on the flag: SNIPER reports "timer_sniper_banner"
    /// when it is true and "timer_sniper_skip" when it is false.
    /// </summary>
    private void Grant<TSignal>(RewardType type, bool isBanner)
        where TSignal : struct
    {
        signalBus.Fire<TSignal>();
        customAnalytics.FeatureReward(type, isBanner);
    }
}
