namespace Korvath.Daily.Bonus;

/// <summary>
/// Greets a player who comes back on a new day with the bonus window. What he claims is granted once it is settled
/// whether a saved stage goes on, since a restart would empty his purse.
/// </summary>
public sealed partial class DailyBonusController : Component
{
    private const int LastBlockedLevel = 1;
    private const float OpenSeconds = 0.3f;

    /// <summary>How often the game scene has started in this run.</summary>
    private static readonly PerRun<int> _awakeCounter = new(() => 0);

    private static DailyBonusController? _instance;

    public required Node _dailyBonusPanel;
    public required Node _dailyBonusPanelContent;
    public required DailyBonusPresenter _presenter;
    public required DailyBonusClaimPresenter _claimPresenter;
    public required Button _claimBtn;
    public required DailyBonusExecutor _bonusExec;

    private DailyBonusConfig _config = null!;
    private SignalBus _signalBus = null!;
    private CustomAnalytics _customAnalytics = null!;
    private SaveSystem _saveSystem = null!;
    private TimeProvider _time = null!;
    private DailyBonusMode _forceMode;
    private DateOnly _lastVisitDate;

    public bool IsWindowOpen => _dailyBonusPanel.ActiveInTree;

    private static DailyBonusController? Live => _instance.Exists() ? _instance : null;

    private DateOnly Today => DateOnly.FromDateTime(_time.GetLocalNow().DateTime);

    private bool IsDue => CheckLastVisitDelta() >= 1;

    /// <summary>Plays the black transition if <see cref="CheckApprove"/> holds.</summary>
    public static async Routine TryTransition()
    {
        if (Live?.CheckApprove() == true)
            await TransferPanel.MakeTransition();
    }

    public static void SafeShowDailyBonusWindow() => Live?.TryShowDailyBonusWindow(DailyBonusMode.ViewOnly);

    public static void OpenAndApplyDailyBonus() => Live?.TryShowDailyBonusWindow(DailyBonusMode.DebugApply);

    public void Construct(
        DailyBonusConfig config,
        SignalBus signalBus,
        CustomAnalytics customAnalytics,
        SaveSystem saveSystem,
        TimeProvider time
    ) =>
        (_config, _signalBus, _customAnalytics, _saveSystem, _time) = (
            config,
            signalBus,
            customAnalytics,
            saveSystem,
            time
        );

    public void TryShowDailyBonusWindow(DailyBonusMode forceMode)
    {
        if (forceMode == DailyBonusMode.Normal && !IsDue)
            return;
        if (_config.GetNextDailyBonusDescriptor() is not { } day)
            return;

        _forceMode = forceMode;
        _presenter.ClaimButtonGreen(true);
        _presenter.ClaimButtonCloses(forceMode == DailyBonusMode.ViewOnly);
        _presenter.Draw(day, isSlow: false);
        _claimBtn.IsUsable = true;
        _dailyBonusPanel.Active = true;
        _dailyBonusPanelContent.Scale = Vector3.Zero;
        _dailyBonusPanelContent.ScaleTo(1, OpenSeconds);
    }

    /// <summary>Whether a bonus is due and the last one was a weapon.</summary>
    public bool CheckApprove() => IsDue && _config.GetDailyBonusDescriptor() is { Reward.IsWeapon: true };

    /// <summary>The days since the last claim; negative if the clock was turned back.</summary>
    public int CheckLastVisitDelta()
    {
        ReadLastVisitDate();
        return Today.DayNumber - _lastVisitDate.DayNumber;
    }

    public void ReadLastVisitDate() => _lastVisitDate = DateOnly.FromDayNumber(Saves.LastVisitDate.Value);

    public void RecordCurrentDateAsLastVisit()
    {
        _lastVisitDate = Today;
        SaveLastVisitDate();
    }

    public void SaveLastVisitDate() => Saves.LastVisitDate.Value = _lastVisitDate.DayNumber;

    public bool BlockStart()
    {
        if (Saves.LastVisitDate.Value == 0 && _config.DisableDailyBonusOnFirstBoot)
            RecordCurrentDateAsLastVisit();
        return Saves.LevelComplete.Value <= LastBlockedLevel && _config.DisableDailyBonusAtFirstTwoLevels;
    }

    protected override void OnCreate()
    {
        _instance = this;
        _pending = new PendingRewards();
        _canGrant = _bonusExec.CanApply;
        _signalBus.Subscribe<ShowDailyBonusSignal>(this, SafeShowDailyBonusWindow);
        _signalBus.Subscribe<SavesHandledSignal>(this, TryApplyBonus);
    }

    protected override void OnStart()
    {
        // A scene that is replaced before its first frame never gets here, and so does not use up the greeting.
        if (_config.EnableDailyBonus && _awakeCounter.Value == 0 && !BlockStart())
            TryShowDailyBonusWindow(DailyBonusMode.Normal);
        _awakeCounter.Value++;
    }
}
