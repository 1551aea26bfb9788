/*
 * Turns a claim into rewards in two steps. The claim routine books the day's rewards as pending,
 * moves the calendar on and applies what shows at once; the rest is granted by GrantPending,
 * started by SavesHandledSignal. The two handles keep each routine to one run at a time.
 */
namespace Korvath.Daily.Bonus;

public sealed partial class DailyBonusController
{
    private const float OneRewardSeconds = 1.75f;
    private const float TwoRewardsSeconds = 3;
    private const float MarkSeconds = 1.3f;

    private PendingRewards _pending = null!;
    private Predicate<DailyBonusItem> _canGrant = null!;
    private RoutineHandle _claim;
    private RoutineHandle _granting;

    public void Claim()
    {
        if (_forceMode == DailyBonusMode.ViewOnly)
            _dailyBonusPanel.Active = false;
        else if (!_claim.IsRunning && _config.GetNextDailyBonusDescriptor() is { } day)
            _claim = Run(Claim(day));
    }

    /// <summary>Grants each pending reward at its first chance from the next frame on.</summary>
    public void TryApplyBonus()
    {
        // A running loop also picks up rewards added later, so a second one is not needed.
        if (!_granting.IsRunning)
            _granting = Run(GrantPending());
    }

    /// <param name="isEarlyUse">Applies what shows at the claim, rather than the pending rewards that can be granted.</param>
    public void ApplyBonus(bool isEarlyUse)
    {
        _signalBus.Fire<DailyStartCameraCancelSignal>();
        if (isEarlyUse)
        {
            foreach (var reward in _config.GetDailyBonusDescriptor()?.Rewards ?? [])
                _bonusExec.Execute(reward, EarlyUse: true);
            return;
        }

        // Rewards that cannot be granted yet stay pending.
        while (_pending.Take(_canGrant) is { } reward)
            _bonusExec.Execute(reward, EarlyUse: false);
    }

    private async Routine Claim(DailyBonusDescriptor day)
    {
        _pending.Add(day.Rewards);
        // Other modes leave the date alone, so the day's own bonus stays due.
        if (_forceMode == DailyBonusMode.Normal)
            RecordCurrentDateAsLastVisit();
        // Must come before the early use, which reads the last claimed day: from selector 2 this
        // moves to 3, the day being claimed.
        _config.IncrementDailyBonusSelectors();
        ApplyBonus(isEarlyUse: true);
        if (_forceMode == DailyBonusMode.DebugApply)
            ApplyBonus(isEarlyUse: false);
        // The selector counts from zero, so the first day is reported as 1.
        _customAnalytics.DailyBonusClaim(day.RecordSelector + 1);
        _claimBtn.IsUsable = false;
        _presenter.ClaimButtonGreen(false);

        if (day.Extra is { } extra)
            _claimPresenter.ShowTwoRewards(day.Reward, extra);
        else
            _claimPresenter.ShowOneReward(day.Reward);
        await Wait.Seconds(day.Extra is null ? OneRewardSeconds : TwoRewardsSeconds);

        _presenter.CompleteCurrent(day);
        await Wait.Seconds(MarkSeconds);

        _dailyBonusPanel.Active = false;
        // With a saved stage the rewards stay pending until the signal comes from elsewhere.
        if (_saveSystem.GetSaveData() is null)
            _signalBus.Fire<SavesHandledSignal>();
    }

    private async Routine GrantPending()
    {
        // Waits a frame before the first check, and goes on until nothing is pending.
        do
        {
            await Wait.NextFrame();
            if (!IsWindowOpen && !Scenes.IsLoadPending && _pending.Any(_canGrant))
                ApplyBonus(isEarlyUse: false);
        } while (!_pending.IsEmpty);
    }
}
