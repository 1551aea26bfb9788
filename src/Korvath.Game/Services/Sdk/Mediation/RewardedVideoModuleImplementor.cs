/*
 * Settles the result of a rewarded video when the reward and the close can come in either order. A
 * reward that came first lets the close straight through. Otherwise the close waits half a second:
 * a reward within that time closes the video at once as a success, and without one it closes as
 * skipped.
 */
namespace Korvath.Services.Sdk.Mediation;

/// <summary>Holds back the close of an unpaid video for a moment, since some networks report the reward after it.</summary>
public abstract class RewardedVideoModuleImplementor(IAdvertisingService service, Owner host)
    : EventAdsImplementor(service)
{
    public const float FullyWatchEventDelay = 0.5f;

    /// <summary>
    /// Running only while an unpaid close is held back, which is how a late reward knows that a
    /// close is due.
    /// </summary>
    private RoutineHandle _fullyWatchEventWaiter;

    public override AdType AdType => AdType.RewardedVideo;
    public abstract bool IsVideoAvailable { get; }

    internal override bool IsAvailable => IsVideoAvailable;

    protected Owner ModuleHost => host;

    public abstract void ShowVideo(string placementName);

    internal override void Show(string placementName) => ShowVideo(placementName);

    internal override void Invoke_OnAdHide(string network, int errorCode = 0, string errorText = "")
    {
        if (isFullyWatched)
            base.Invoke_OnAdHide(network, errorCode, errorText);
        else
            _fullyWatchEventWaiter = host.Run(CloseUnpaid());

        async Routine CloseUnpaid()
        {
            await Wait.RealSeconds(FullyWatchEventDelay);
            base.Invoke_OnAdHide(network, errorCode, errorText);
        }
    }

    internal override void Invoke_OnAdFullyWatch(string network)
    {
        // Goes first because it sets isFullyWatched, which turns the close below from Skip into
        // Success.
        base.Invoke_OnAdFullyWatch(network);
        // With no close held back, the video is still on screen and its close will come later
        // through Invoke_OnAdHide.
        if (!_fullyWatchEventWaiter.IsRunning)
            return;
        // Stopped before closing here, or the waiting routine would raise a second close, as Skip.
        _fullyWatchEventWaiter.Stop();
        base.Invoke_OnAdHide(network);
    }
}
