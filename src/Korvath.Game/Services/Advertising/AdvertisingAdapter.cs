/*
 * Shows ads through Zindle and turns the mediation callbacks into game state. The handlers added
 * in Initialize only enqueue a CallbackTypes value; Tick later takes one out and updates
 * _actionCallback, _successRewardedVideo or _isInterstitialPending. Two of those fields make up
 * IsAdPending, which bars a second full-screen ad. A separate routine polls rewarded availability
 * and raises a notice when it changes.
 */
namespace Korvath.Services.Advertising;

/// <summary>
/// The game's one door to advertising. It queues the mediation service's callbacks and handles one a frame, and
/// grants a reward only when its video has both paid out and closed.
/// </summary>
public sealed class AdvertisingAdapter(
    CustomAnalytics customAnalytics,
    SignalBus signalBus,
    IAdMediation mediation,
    INetwork network
) : Service
{
    private readonly Queue<CallbackTypes> _callbacksToDispatch = [];
    private Action? _actionCallback;
    /// <summary>
    /// Set when a payout is handled and read when the close is handled, so the payout has to come
    /// out of the queue first for the grant to run.
    /// </summary>
    private bool _successRewardedVideo;
    private bool _rewardedAdLastAvailability;
    private bool _isInterstitialPending;

    public Notice<bool> RewardedVideoAvailabilityChanged { get; } = new();
    public Notice OnRewardedAdClosed { get; } = new();

    /// <summary>True from the request of a full-screen ad until its end is handled. Further requests are ignored.</summary>
    public bool IsAdPending => _actionCallback is not null || _isInterstitialPending;

    private static bool ForceRewardedAds => Saves.ForceRewardedAds.Value == 1;
    /// <summary>
    /// Leaves the forced setting out, so the polling routine reports real videos only.
    /// </summary>
    private bool IsRealVideoAvailable => Zindle.IsAdAvailable(AdType.RewardedVideo) && network.IsReachable;

    public override void Initialize()
    {
        mediation.Rewarded.Hidden.Add(this, RewardedVideoAdClosedEventDispatcher);
        mediation.Rewarded.PaidOut.Add(this, RewardedVideoAdRewardedEventDispatcher);
        mediation.Rewarded.DisplayFailed.Add(this, RewardedVideoAdFailedEventDispatcher);
        mediation.Interstitial.Hidden.Add(this, InterstitialAdClosedEventDispatcher);
        mediation.Interstitial.DisplayFailed.Add(this, InterstitialAdFailedEventDispatcher);
        Run(PollAvailability());
    }

    public override void Tick()
    {
        if (!_callbacksToDispatch.TryDequeue(out var callback))
            return;
        // Fired for each callback taken out, whatever its kind. A video that pays out and then
        // closes sends it twice, so listeners have to bear a repeat.
        signalBus.Fire(new OnAdvertisingSignal(IsOn: false));
        switch (callback)
        {
            case CallbackTypes.RewardedClosed:
                RewardedVideoAdClosedEvent();
                break;
            case CallbackTypes.RewardedReward:
                RewardedVideoAdRewardedEvent();
                break;
            case CallbackTypes.RewardedShowFailed:
                RewardedVideoAdShowFailedEvent();
                break;
            case CallbackTypes.InterstitialClosed:
                InterstitialAdClosedEvent();
                break;
            case CallbackTypes.InterstitialFailed:
                _isInterstitialPending = false;
                break;
        }
    }

    public bool IsRewardedVideoAvailable() => ForceRewardedAds || IsRealVideoAvailable;

    public bool IsInterstitialVideoAvailable() => Zindle.IsAdAvailable(AdType.Interstitial);

    public void ShowRewardedVideo(Action callback, string? placementName)
    {
        // Has to come before ResetCallback below, which would wipe the grant of the ad still
        // pending.
        if (IsAdPending)
            return;
        if (ForceRewardedAds)
        {
            // No ad is shown on this path: IsAdPending stays false, no advertising signal is fired
            // and OnRewardedAdClosed is not raised.
            Run(GrantWithoutVideo(callback));
            return;
        }

        // Clears a payout mark left from an earlier video, which would otherwise count towards
        // this one.
        ResetCallback();
        if (!IsRewardedVideoAvailable())
        {
            Log.Info("Rewarded video not available");
            // Asks for a video so that a later request may succeed; this request's callback is
            // dropped.
            Load(AdType.RewardedVideo);
            return;
        }
        signalBus.Fire(new OnAdvertisingSignal(IsOn: true));
        _actionCallback = callback;
        // A refused show is queued like a failed one, so a later Tick clears the grant and signals
        // that advertising is off.
        if (!Zindle.ShowRewardVideo(string.IsNullOrEmpty(placementName) ? Zindle.UnknownPlacement : placementName))
            RewardedVideoAdFailedEventDispatcher();
    }

    public void ShowInterstitial()
    {
        if (ForceRewardedAds || IsAdPending)
            return;
        if (!IsInterstitialVideoAvailable())
        {
            LoadInterstitial();
            return;
        }
        signalBus.Fire(new OnAdvertisingSignal(IsOn: true));
        // Interstitials have no callback to hold, so this flag alone marks them as pending. Both
        // the closed and the failed callback clear it.
        _isInterstitialPending = true;
        if (!Zindle.ShowInterstitialVideo(CustomAnalytics.INT_TIMER))
            InterstitialAdFailedEventDispatcher();
    }

    public void LoadInterstitial() => Load(AdType.Interstitial);

    /// <summary>
    /// Does nothing without a network, whereas CreateBanner makes no such check.
    /// </summary>
    public void ShowBanner()
    {
        if (network.IsReachable)
            CreateBanner();
    }

    public void CreateBanner() => Zindle.DisplayBanner(Zindle.UnknownPlacement);

    /// <summary>Hides the banner.</summary>
    public void DestroyBanner() => Zindle.HideBanner();

    /// <summary>
    /// Clears both fields together, so that a payout cannot outlive the grant it belongs to.
    /// </summary>
    public void ResetCallback() => (_actionCallback, _successRewardedVideo) = (null, false);

    private static async Routine GrantWithoutVideo(Action callback)
    {
        // The wait keeps the grant from running inside the caller's own request.
        await Wait.NextFrame();
        callback();
    }

    private void Load(AdType adType) => mediation.Load(adType, Zindle.Settings.Mediation.AdUnitId(adType));

    private void RewardedVideoAdClosedEventDispatcher() => _callbacksToDispatch.Enqueue(CallbackTypes.RewardedClosed);

    private void RewardedVideoAdRewardedEventDispatcher() => _callbacksToDispatch.Enqueue(CallbackTypes.RewardedReward);

    private void RewardedVideoAdFailedEventDispatcher() =>
        _callbacksToDispatch.Enqueue(CallbackTypes.RewardedShowFailed);

    private void InterstitialAdClosedEventDispatcher() =>
        _callbacksToDispatch.Enqueue(CallbackTypes.InterstitialClosed);

    private void InterstitialAdFailedEventDispatcher() =>
        _callbacksToDispatch.Enqueue(CallbackTypes.InterstitialFailed);

    private void RewardedVideoAdClosedEvent()
    {
        // Takes the grant out before the reset, and calls it after, so a grant that asks for
        // another video finds no ad pending.
        var grant = _successRewardedVideo ? _actionCallback : null;
        ResetCallback();
        grant?.Invoke();
        // Raised whether or not a reward was granted.
        OnRewardedAdClosed.Raise();
    }

    private void RewardedVideoAdRewardedEvent() => _successRewardedVideo = true;

    private void RewardedVideoAdShowFailedEvent() => ResetCallback();

    /// <summary>
    /// Only a closed interstitial is counted and followed by a new load; a failed one just clears
    /// the flag in Tick.
    /// </summary>
    private void InterstitialAdClosedEvent()
    {
        _isInterstitialPending = false;
        customAnalytics.InterstitialCompleted();
        LoadInterstitial();
    }

    private async Routine PollAvailability()
    {
        await Wait.Until(() => mediation.IsInitialized);
        while (true)
        {
            await Wait.NextFrame();
            // The remembered value starts as false, so the first notice comes once a video is
            // ready, and no notice is raised while nothing changes.
            if (IsRealVideoAvailable == _rewardedAdLastAvailability)
                continue;
            // The two values differ here, so flipping the remembered one gives the new state.
            _rewardedAdLastAvailability = !_rewardedAdLastAvailability;
            RewardedVideoAvailabilityChanged.Raise(_rewardedAdLastAvailability);
        }
    }
}
