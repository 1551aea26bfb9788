/*
 * Takes a weapon platform through readiness, use and return. A finished countdown or a reward
 * reaches MakeActive, which announces readiness and, for a reward, also starts the use or has the
 * platform shown first. When the weapon comes back, OnReturn restarts the cycle if it is empty and
 * removes a lent platform. Derived classes supply the signals that link these steps to their
 * controller.
 */
namespace Korvath.Features.Framework;

/// <summary>The platform of an aimed weapon, which stays ready when the weapon comes back with bullets left.</summary>
public abstract class BasePlatformWithReturn : BasePlatformWithTimer
{
    /// <summary>The platform was lent for a single use.</summary>
    public bool DeleteOnReturn;

    protected abstract FeaturesTypes Kind { get; }

    protected abstract DailyTaskType Task { get; }

    /// <summary>The stage's own platform of a kind, or else one that is lent at the hero's feet.</summary>
    public static T FindOrLend<T>(Template template)
        where T : BasePlatformWithReturn
    {
        if (World.Find<T>() is { } own)
            return own;

        var lent = template.Spawn<T>(SharedContext.Find<Player>()?.Position ?? Vector3.Zero, Quaternion.Identity);
        lent.DeleteOnReturn = true;
        return lent;
    }

    public override void ShowReward()
    {
        // Until the feature's first use the pad offers no video, so an unready platform has to be
        // waited for.
        if (!WasEverUsed)
            return;

        base.ShowReward();
        FireRewardRequest();
    }

    public override void Use()
    {
        base.Use();
        FireUse();
        ReportUse(fromReward: false);
    }

    public override void OnReward()
    {
        base.OnReward();
        ReportUse(fromReward: true);
    }

    public override void MakeActive(bool fromReward)
    {
        base.MakeActive(fromReward);
        // Must go before FireUse: the controller loads its bullets on the ready signal and
        // announces that count on use.
        FireReady();
        if (!fromReward)
            return;

        // A video asked for at this pad starts the weapon at once; any other reward shows the
        // platform first, and the controller starts the use afterwards.
        if (_isRewardFromPlatform)
            FireUse();
        else
            FireShow();
        _isRewardFromPlatform = false;
    }

    public void TryDestroy()
    {
        if (DeleteOnReturn)
            Node.Destroy();
    }

    protected override void StartTimer()
    {
        if (!CanStartTimer)
            return;

        FireTimerStart();
        base.StartTimer();
        // The base call has just switched the badge on, but ShowReward refuses before the first
        // use.
        if (!WasEverUsed)
            freeIcon?.Active = false;
    }

    protected void OnReturn(int bulletCount)
    {
        Check(bulletCount);
        TryDestroy();
    }

    protected abstract void FireTimerStart();

    protected abstract void FireReady();

    protected abstract void FireUse();

    protected abstract void FireShow();

    protected abstract void FireRewardRequest();

    private void Check(int value)
    {
        if (value != 0)
            return;

        // Both flags must fall: StartSetup would make the platform ready again from
        // _isReadyOnStart, and StartTimer does nothing while IsReady is set.
        IsReady = _isReadyOnStart = false;
        StartSetup();
        if (!_isEnemyDead)
            StartTimer();
    }

    private void ReportUse(bool fromReward)
    {
        _customAnalytics.FeatureUsed(Kind, fromReward);
        _signalBus.Fire(new DailyTaskExecutionSignal(Task, 1));
    }
}
