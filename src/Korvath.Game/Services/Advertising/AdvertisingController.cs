/*
 * Decides from game signals and ad callbacks when the AdvertisingAdapter shows ads. An
 * interstitial needs both flags: _isInterTimerActive lets Tick add up time, and _isInterAvailable
 * lets it show an ad once enough has passed. The Start, Stop and Restart handlers move the first
 * flag, Lock and Unlock the second. For the banner, _isUpgradePopup keeps a late load from
 * bringing it back while it is held hidden.
 */
namespace Korvath.Services.Advertising;

/// <summary>The ad policy: when the banner shows, when an interstitial is due, and what each rewarded video grants.</summary>
public sealed partial class AdvertisingController(
    SignalBus signalBus,
    AdvertisingAdapter advertisingAdapter,
    AdvertisingConfig advertisingConfig,
    CustomAnalytics customAnalytics,
    IAdMediation mediation
) : Service
{
    private float _timer;
    private bool _isInterTimerActive;
    private bool _isInterAvailable;

    /// <summary>The banner is held hidden, by a popup, a mini-feature or a failed ad.</summary>
    private bool _isUpgradePopup;

    /// <summary>
    /// With a SkipAdsLevel of 3, two completed levels give false and three give true.
    /// </summary>
    private bool AreAdsDue => Saves.LevelComplete.Value >= advertisingConfig.SkipAdsLevel;

    public override void Initialize()
    {
        SubscribeBanner();
        SubscribeInterstitial();
        SubscribeRewards();
    }

    public override void Tick()
    {
        // No time is counted before the first level is complete, even if SkipAdsLevel is zero.
        if (Saves.LevelComplete.Value == 0 || !_isInterTimerActive)
            return;
        _timer += Clock.Delta;
        // Time goes on adding up while the ad is locked, so an overdue one is tried on the first
        // Tick after unlocking. With a limit of 60 and 75 seconds counted, there is no further
        // wait.
        if (_timer >= advertisingConfig.InterTimer && _isInterAvailable)
            ShowInter();
    }

    public void DestroyBanner() => advertisingAdapter.DestroyBanner();

    private void SubscribeBanner()
    {
        signalBus.Subscribe<GameSceneLoadSignal>(this, OnSceneLoad);
        signalBus.Subscribe<WinLevelSignal>(this, OnLevelWin);
        signalBus.Subscribe<UpgradePopupOpenSignal>(this, HideBanner);
        signalBus.Subscribe<UpgradePopupCloseSignal>(this, ShowBanner);
        signalBus.Subscribe<MiniFeatureUsedSignal>(this, HideBanner);
        signalBus.Subscribe<MiniFeatureEndSignal>(this, ShowBanner);
        mediation.Banner.LoadFailed.Add(this, HideBanner);
        mediation.Banner.Loaded.Add(this, LoadBanner);
        // A rewarded video that fails to display also puts the banner on hold, until ShowBanner
        // lifts it.
        mediation.Rewarded.DisplayFailed.Add(this, HideBanner);
    }

    private void SubscribeInterstitial()
    {
        signalBus.Subscribe<FinishActionSignal>(this, LockInter);
        signalBus.Subscribe<StartGameSignal>(this, UnlockInter);
        signalBus.Subscribe<LevelStartSignal>(this, RestartInter);
        signalBus.Subscribe<UpgradePopupOpenSignal>(this, LockInter);
        signalBus.Subscribe<UpgradePopupCloseSignal>(this, UnlockInter);
        signalBus.Subscribe<PlayerRecoverPopupOpenSignal>(this, LockInter);
        signalBus.Subscribe<PlayerRecoverPopupCloseSignal>(this, UnlockInter);
        // The second handler for this signal: one unlocks the ad and this one starts the timer, as
        // both flags are needed.
        signalBus.Subscribe<StartGameSignal>(this, StartInter);
        signalBus.Subscribe<LevelPartCompletedSignal>(this, StopInter);
        signalBus.Subscribe<MiniFeatureUsedSignal>(this, StopInter);
        signalBus.Subscribe<MiniFeatureEndSignal>(this, StartInter);
        signalBus.Subscribe<PlayerLevelUpSignal>(this, OnPlayerUp);
        mediation.Interstitial.Hidden.Add(this, OnVideoClose);
        mediation.Interstitial.Displayed.Add(this, OnVideoOpened);
        // Rewarded videos stop and restart the timer as well, so the full interval has to pass
        // after one before an interstitial is due.
        mediation.Rewarded.Hidden.Add(this, OnVideoClose);
        mediation.Rewarded.Displayed.Add(this, OnVideoOpened);
    }

    private void OnSceneLoad()
    {
        // Goes straight to the adapter and leaves the hold flag as it was.
        if (AreAdsDue)
            advertisingAdapter.ShowBanner();
    }

    private void OnLevelWin()
    {
        StopInter();
        DestroyBanner();
    }

    private void HideBanner()
    {
        _isUpgradePopup = true;
        DestroyBanner();
    }

    private void ShowBanner()
    {
        // Returns before touching the flag, so a hold set before ads are due remains.
        if (!AreAdsDue)
            return;
        _isUpgradePopup = false;
        advertisingAdapter.ShowBanner();
    }

    private void LoadBanner()
    {
        // A banner that loads during a hold is not shown; the signal that ends the popup or
        // mini-feature shows it.
        if (!_isUpgradePopup)
            ShowBanner();
    }

    private void LockInter() => _isInterAvailable = false;

    private void UnlockInter() => _isInterAvailable = true;

    /// <summary>
    /// Never stops a running timer and keeps the time already counted, unlike RestartInter, which
    /// sets it to zero.
    /// </summary>
    private void StartInter() => _isInterTimerActive |= AreAdsDue;

    private void StopInter() => _isInterTimerActive = false;

    private void RestartInter()
    {
        if (AreAdsDue)
            (_isInterTimerActive, _timer) = (true, 0);
    }

    private void OnPlayerUp(PlayerLevelUpSignal signal)
    {
        if (signal.IsProcessActive)
            StopInter();
        else
            StartInter();
    }

    private void OnVideoOpened() => StopInter();

    private void OnVideoClose() => RestartInter();

    private void ShowInter()
    {
        if (!AreAdsDue || !advertisingAdapter.IsInterstitialVideoAvailable())
            return;
        advertisingAdapter.ShowInterstitial();
        // Reached only when an ad was asked for. If none was ready, the time is kept and the next
        // Tick tries again.
        _timer = 0;
    }
}
