/*
 * Ties five task slots to a period whose start is saved and whose end is worked out from the
 * config. OnCreate restores both; after that OnFrame calls TimerTick, which lets ReevaluateTimer
 * decide whether a new period begins and ReevaluateTasks replace the outdated slots. Progress
 * arrives by signal and claims through OnClaimButtonPressed, and both save the slots at once. On a
 * blocked level the setup waits until LevelChangeHandler sees the level that opens the board.
 */
namespace Korvath.Daily.Tasks;

/// <summary>
/// Runs the board of five daily tasks. A period that is over gives way to the next only while the window is open, and
/// a finished task stays until its reward is taken.
/// </summary>
public sealed partial class DailyTaskController : Component
{
    public const int NUMBER_OF_RECORDS = 5;

    private const float ClaimPause = 0.4f;

    private static DailyTaskController? _instance;

    /// <summary>
    /// Must hold at least NUMBER_OF_RECORDS slots, because SaveItems and RestoreItems index it from
    /// 0 to 4.
    /// </summary>
    public DailyTaskPresenterItem[] _currentItems = [];

    private readonly DailyTasksPrefs[] _records = new DailyTasksPrefs[NUMBER_OF_RECORDS];
    private DailyTaskConfig _config = null!;
    private SignalBus _signalBus = null!;
    private CurrencyManager _currencyManager = null!;
    private TimeProvider _time = null!;

    /// <summary>When the current period began.</summary>
    private DateTimeOffset _currentItemsDateTime;
    private DateTimeOffset _timeToResetItems;
    /// <summary>
    /// Set when all the slots wait for their claim, which keeps OnFrame from ticking; a claim or
    /// RenewAll clears it.
    /// </summary>
    private bool _timerStopped;
    private bool _blockOnCurrentLevel;

    private DateTimeOffset Now => _time.GetUtcNow();

    public static string DateTimeToString(DateTimeOffset datetime) => DateCode.Of(datetime).ToString();

    public static DateTimeOffset StringToDateTime(string str) => DateCode.ToMoment(str == "" ? 0 : long.Parse(str));

    public static DateTimeOffset GetLastRegistredTime() => StringToDateTime(Saves.DailyTasksLastTimeRegistration.Value);

    public void Construct(
        DailyTaskConfig config,
        SignalBus signalBus,
        CurrencyManager currencyManager,
        TimeProvider time
    ) => (_config, _signalBus, _currencyManager, _time) = (config, signalBus, currencyManager, time);

    public void DailyTaskExecutionHandler(DailyTaskExecutionSignal signal)
    {
        if (_blockOnCurrentLevel && _config.IsBlockedAt(Saves.LevelComplete.Value))
            return;
        foreach (var item in _currentItems)
            item.TryRegisterProgress(signal.Type, signal.Value);
        SaveItems();
        if (IsWindowOpen)
            ArrangeTasks(isSlow: true);
    }

    /// <summary>Pays for a slot that has marked itself as claimed.</summary>
    public async Routine OnClaimButtonPressed(DailyTaskPresenterItem item)
    {
        // The reward is paid and the claim saved before the pause, so leaving the game during the
        // pause neither loses the reward nor leaves it open to a second claim.
        ApplyBonus(item.Item!.RewardType, item.Item.BonusValue);
        SaveItems();
        await Wait.Seconds(ClaimPause);

        // With this slot claimed, the rewards no longer all wait, so a period that was held back
        // can end at the next tick.
        _timerStopped = false;
        // The slot may have been carried over from an earlier period because its reward was
        // waiting. Now that it is claimed, it can take a task of the current one.
        if (item.RegistrationTimecode < _currentItemsDateTime)
            ReevaluateTasks(isFast: false);
        if (IsAllCompletedAndAllClaimed())
            ResetButtonIsShown(isShown: true, isFast: false);
        ArrangeTasks(isSlow: true);
    }

    /// <summary>
    /// Only asks for the reset; the slots change when RewardDailyTasksResetSignal comes back and
    /// runs OnReward.
    /// </summary>
    public void OnResetButtonPressed() => _signalBus.Fire<ShowRewardDailyTasksResetSignal>();

    /// <summary>Gives every slot a task of the next group, for a video.</summary>
    public void OnReward()
    {
        // The pointer moves first, so that RenewAll fills the slots from the next group.
        IncrementTaskGroupPointer();
        RenewAll();
        ResetButtonIsShown(isShown: false, isFast: false);
    }

    public void LevelChangeHandler(int value)
    {
        // Reacts to the one level that opens the board, and only if the config holds it back: with
        // FirstAllowedLevel at 2, changes to 1 or 3 do nothing.
        if (!_config.IsUnblockedAt(value))
            return;
        Saves.DailyTasksGroupPick.Value = 0;
        // The period has to be set before RestoreItems, which compares the saved records with its
        // end.
        RegisterCurrentTime();
        _blockOnCurrentLevel = false;
        RestoreItems();
    }

    public void TimerTick(bool fast)
    {
        if (!IsWindowOpen || _blockOnCurrentLevel)
            return;
        if (ReevaluateTimer())
        {
            ReevaluateTasks(fast);
            ArrangeTasks(isSlow: !fast);
        }
        UpdateTimerText();
    }

    /// <returns>Whether a new period has begun.</returns>
    public bool ReevaluateTimer()
    {
        if (Now <= _timeToResetItems)
            return false;
        // Only a full set of waiting rewards holds the period. With four waiting and one
        // unfinished, a new period begins, and ReevaluateTasks renews just the unfinished slot.
        if (IsAllCompletedAndNotClaimed())
        {
            _timerStopped = true;
            return false;
        }

        // The new period starts now, not at the old deadline, so however many periods went by
        // unseen, the group moves on by one.
        IncrementTaskGroupPointer();
        RegisterCurrentTime();
        ResetButtonIsShown(isShown: false, isFast: false);
        return true;
    }

    /// <summary>Renews the tasks of earlier periods, except those whose reward still waits.</summary>
    public void ReevaluateTasks(bool isFast)
    {
        Log.Info($">>>>> ReevaluateTasks (fast = {isFast})");
        foreach (var item in _currentItems)
        {
            if (item.CheckState() != TaskState.Completed && item.RegistrationTimecode < _currentItemsDateTime)
                item.UpdateTask(_currentItemsDateTime, isSlow: !isFast);
        }
        SaveItems();
    }

    public void IncrementTaskGroupPointer()
    {
        Log.Info(">>>  IncrementTaskGroupPointer()");
        // The sum is made in long so that it can't overflow int, and the remainder wraps it: with
        // 3 groups, 2 becomes 3 % 3 = 0. At least one group is needed, as their number is the
        // divisor.
        Saves.DailyTasksGroupPick.Value = (int)((Saves.DailyTasksGroupPick.Value + 1L) % _config.TaskGroups.Length);
    }

    public bool IsAllCompletedAndNotClaimed() =>
        Array.TrueForAll(_currentItems, static item => item.RecordForSave is { Completed: true, Claimed: false });

    public bool IsAllCompletedAndAllClaimed() =>
        Array.TrueForAll(_currentItems, static item => item.RecordForSave is { Completed: true, Claimed: true });

    /// <summary>Begins a period now.</summary>
    public void RegisterCurrentTime()
    {
        // The time is saved and then read back, so the period in memory is the very one that the
        // next run will load.
        Saves.DailyTasksLastTimeRegistration.Value = DateTimeToString(Now);
        ReadPeriod();
    }

    /// <summary>
    /// Opens a record handle that is still null, because on a blocked level OnCreate returns before
    /// RestoreItems has filled them, yet OnDestroy still saves.
    /// </summary>
    public void SaveItems()
    {
        for (var i = 0; i < NUMBER_OF_RECORDS; i++)
        {
            _currentItems[i].SaveTimecode();
            (_records[i] ??= Saves.DailyTasksPrefs(i)).Value = _currentItems[i].RecordForSave;
        }
    }

    public void RestoreItems()
    {
        for (var i = 0; i < NUMBER_OF_RECORDS; i++)
        {
            _records[i] = Saves.DailyTasksPrefs(i);
            // A completed record that is not yet claimed is restored whatever its date, so an
            // earned reward outlives its period.
            var record = _records[i].Value;
            if (
                DateCode.ToMoment(record.TimeCode) <= _timeToResetItems
                || record is { Completed: true, Claimed: false }
            )
                _currentItems[i].InitByRecord(record, isSlow: false);
            else
                _currentItems[i].UpdateTask(_currentItemsDateTime, isSlow: false);
        }
        // Slots that were given a new task differ from their records, so the result is written
        // back at once.
        SaveItems();
    }

    public void ApplyBonus(DailyTaskRewardType type, int bonusValue)
    {
        // A reward type other than Gold or Silver pays nothing.
        if (type == DailyTaskRewardType.Gold)
            _currencyManager.AddHardCurrency(bonusValue);
        else if (type == DailyTaskRewardType.Silver)
            _currencyManager.AddSoftCurrency(bonusValue);
    }

    protected override void OnCreate()
    {
        _instance = this;
        _signalBus.Subscribe<DailyTasksShowAfterHandSignal>(this, TryShowWindowOnLoad);
        _signalBus.Subscribe<ShowDailyTaskWindowSignal>(this, ShowDailyTaskWindow);
        _signalBus.Subscribe<DailyTaskExecutionSignal>(this, DailyTaskExecutionHandler);
        _signalBus.Subscribe<DailyTasksRestartSignal>(this, ResetDailyTasks);
        _signalBus.Subscribe<RewardDailyTasksResetSignal>(this, OnReward);
        (_BgBack.Alpha, BackdropPresses.Enabled) = (0, false);
        Saves.LevelComplete.OnChanged.Add(this, LevelChangeHandler);

        // The subscriptions above come before this check, so that a blocked board still hears of
        // the level change that opens it.
        _blockOnCurrentLevel = _config.IsBlockedAt(Saves.LevelComplete.Value);
        if (_blockOnCurrentLevel)
            return;
        // The minimum date means that no period was registered yet, so the first one begins now.
        if (GetLastRegistredTime() == DateTimeOffset.MinValue)
            RegisterCurrentTime();
        else
            ReadPeriod();
        RestoreItems();
    }

    protected override void OnActivate()
    {
        TimerTick(fast: true);
        UpdateTimerText();
    }

    protected override void OnFrame()
    {
        if (!_timerStopped)
            TimerTick(fast: false);
    }

    protected override void OnDestroy() => SaveItems();

    private static bool IsUnfinished(DailyTaskPresenterItem item) => !item.RecordForSave.Completed;

    private void ReadPeriod()
    {
        _currentItemsDateTime = GetLastRegistredTime();
        _timeToResetItems = _currentItemsDateTime.AddHours(_config.GetTimeSpanToReset());
    }

    private void RenewAll()
    {
        // The new start has to be registered first, since the slots are stamped with it. Unlike
        // ReevaluateTasks, this replaces each slot, even one whose reward still waits.
        RegisterCurrentTime();
        _timerStopped = false;
        foreach (var item in _currentItems)
            item.UpdateTask(_currentItemsDateTime, isSlow: false);
        SaveItems();
    }
}
