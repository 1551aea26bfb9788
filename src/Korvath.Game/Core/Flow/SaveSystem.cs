namespace Korvath.Core.Flow;

/// <summary>
/// Keeps a snapshot of the stage being played: it is written again whenever what it records changes, at once after a
/// purchase and at most once a second otherwise, and at every transition. It is emptied only when the stage is over.
/// </summary>
/// <remarks>
/// The balances are stored the moment they change, so a stage that was only saved when play might be cut off would
/// come back after a crash with the coins spent and nothing to show for them. Coins that enter the hand wait for the
/// next snapshot instead: the last one still shows them on the field or on a stack, and would give them back twice.
/// </remarks>
public sealed partial class SaveSystem(SignalBus signalBus, LevelManager levelManager, Container container) : Service
{
    /// <summary>The longest that a change other than a purchase waits to be saved, in seconds.</summary>
    public const double SavePeriod = 1;

    private bool _isSceneLoad;
    private bool _isNeedToSaveGame;
    private bool _isAds;
    private bool _isRecoverPopup;
    private bool _isAway;
    private bool _isPurchase;
    private bool _isGathering;
    private long _gatheringSince;
    private int _salesPending;
    private double _saleDeadline;
    private double _nextSaveAt;
    private double _retryAt;
    private bool _isGainHeld;
    private int _silver = Saves.SoftCurrency.Value;
    private int _gold = Saves.HardCurrency.Value;

    /// <summary>The records of the last snapshot, which the next is written into.</summary>
    private readonly SaveData _snapshot = new();

    /// <summary>True even if the text cannot be read.</summary>
    public static bool HasStoredText => !Saves.SaveData.IsEmpty;

    /// <summary>The longest that a step bought in the upgrade popup is waited for, in seconds.</summary>
    private const double LongestSale = 1;

    /// <summary>Play goes on undisturbed, and every change is to be saved as it comes.</summary>
    private bool IsKeepingUp => _isNeedToSaveGame && !_isAds && !_isRecoverPopup && !_isAway && !Scenes.IsLoadPending;

    private static PreferenceStore Prefs => PreferenceStore.Current;

    /// <summary>The silver for a step has been taken, and the step is still being shown before it is taken.</summary>
    private bool IsSalePending => _salesPending > 0 && Clock.RealNow < _saleDeadline;

    public override void Initialize()
    {
        signalBus.Subscribe<GameSceneLoadSignal>(this, OnGameSceneLoad);
        signalBus.Subscribe<ApplicationFocusChangedSignal>(this, OnApplicationFocusChanged);
        signalBus.Subscribe<StartGameSignal>(this, OnGameStart);
        signalBus.Subscribe<WinLevelSignal>(this, OnLevelWin);
        signalBus.Subscribe<RestartLevelSignal>(this, OnLevelRestart);
        signalBus.Subscribe<ContinuePlaySignal>(this, OnContinue);
        signalBus.Subscribe<OnAdvertisingSignal>(this, OnAds);
        signalBus.Subscribe<PlayerRecoverPopupOpenSignal>(this, OnPlayerRecoverPopupOpen);
        signalBus.Subscribe<PlayerRecoverPopupCloseSignal>(this, OnPlayerRecoverPopupClose);
        signalBus.Subscribe<LevelPartCompletedSignal>(this, PartCompleted);
        signalBus.Subscribe<SetupBuildSignal>(this, OnPurchase);
        signalBus.Subscribe<BuildingBoughtSignal>(this, OnPurchase);
        signalBus.Subscribe<OnUpgradeSignal>(this, OnSale);
        signalBus.Subscribe<PlayerLevelUpSignal>(this, OnPurchase);
        Saves.SoftCurrency.OnChanged.Add(this, value => OnBalance(ref _silver, value));
        Saves.HardCurrency.OnChanged.Add(this, value => OnBalance(ref _gold, value));
        foreach (var ladder in container.Resolve<UpgradeConfigs>().Configs)
            ladder.OnUpgrade.Add(this, OnStepTaken);
        Run(CloseFrames());
    }

    public override void Tick()
    {
        // The end of the last frame was missed.
        if (_isGathering && _gatheringSince < Clock.Frame - 1 && !IsSalePending)
        {
            if (_isGainHeld && IsKeepingUp)
                Save();
            Commit();
        }

        // What the disk refused is tried again, even while nothing changes.
        if (!_isGathering && Prefs.HasUnsavedChanges && Clock.RealNow >= _retryAt)
        {
            _retryAt = Clock.RealNow + SavePeriod;
            Prefs.Flush();
        }
    }

    public SaveData? GetSaveData() => SnapshotJson.Read(Saves.SaveData.Value);

    /// <summary>Stores the running stage, unless it belongs to the very first level or is stored as it is.</summary>
    public void Save()
    {
        _isPurchase = false;
        _isGainHeld = false;
        _nextSaveAt = Clock.RealNow + SavePeriod;
        if (Saves.LevelComplete.Value == 0)
            return;
        Saves.CurrentStage.Value = levelManager.CurrentIndex;
        Saves.SaveData.SetUtf8(SnapshotJson.WriteUtf8(SaveData(levelManager.CurrentPart)));
    }

    public void Clean() => Saves.SaveData.Value = "";

    public void CleanData() => Clean();

    private static void Store(SaveData data) => Saves.SaveData.Value = SnapshotJson.Write(data);

    private void OnGameSceneLoad(GameSceneLoadSignal signal)
    {
        _isSceneLoad = signal.IsGameSceneExist;
        if (HasStoredText)
            signalBus.Fire<ShowSavePopupSignal>();
        else
            signalBus.Fire<SavesHandledSignal>();
    }

    private void OnGameStart()
    {
        _isNeedToSaveGame = true;
        _isPurchase = true;
    }

    private void PartCompleted() => _isNeedToSaveGame = false;

    protected override void Dispose() => Commit();

    private void OnPurchase()
    {
        if (_isNeedToSaveGame)
            _isPurchase = true;
    }

    /// <summary>
    /// Coins that leave the hand have gone into something that the snapshot records. Coins that enter it have left the
    /// field or a stack, which the snapshot records too.
    /// </summary>
    private void OnBalance(ref int balance, int value)
    {
        if (value < balance)
            OnPurchase();
        else if (_isGathering)
            _isGainHeld = true;
        balance = value;
    }

    private void OnSale()
    {
        OnPurchase();
        _salesPending++;
        _saleDeadline = Clock.RealNow + LongestSale;
    }

    private void OnStepTaken()
    {
        OnPurchase();
        _salesPending = Math.Max(0, _salesPending - 1);
    }

    /// <summary>
    /// While a stage is played the changes of each frame are kept back and saved at its end, together with the snapshot
    /// that they call for, so that coins never leave the hand in the file without reaching what they paid for. The
    /// silver for an upgrade is taken a moment before the step: they are saved together too. Coins that came into the
    /// hand are kept back until the next snapshot, and while the disk refuses to write, all waits for the next try.
    /// </summary>
    private async Routine CloseFrames()
    {
        while (true)
        {
            await Wait.EndOfFrame();
            if (IsKeepingUp && (_isPurchase || Clock.RealNow >= _nextSaveAt))
                Save();
            if (IsSalePending && IsKeepingUp)
                continue;
            _salesPending = 0;
            if (IsKeepingUp && _isGathering && (_isGainHeld || Clock.RealNow < _retryAt))
            {
                _gatheringSince = Clock.Frame;
                continue;
            }
            Commit();
            if (IsKeepingUp && Saves.LevelComplete.Value != 0)
            {
                _isGathering = true;
                _gatheringSince = Clock.Frame;
                Prefs.BeginGathering();
            }
        }
    }

    /// <summary>Saves what was gathered. If the disk refuses it, it is tried again a second later, and not before.</summary>
    private void Commit()
    {
        if (!_isGathering)
            return;
        _isGathering = false;
        Prefs.EndGathering();
        if (Prefs.HasUnsavedChanges)
            _retryAt = Clock.RealNow + SavePeriod;
    }

    private void OnLevelWin()
    {
        _isNeedToSaveGame = false;
        Clean();
        Commit();
    }

    private void OnLevelRestart()
    {
        Clock.Resume(this);
        _isNeedToSaveGame = false;
        Clean();
        Commit();
    }

    private void OnContinue() => Clock.Resume(this);

    private void OnAds(OnAdvertisingSignal signal) => SetInterruption(ref _isAds, signal.IsOn);

    private void OnPlayerRecoverPopupOpen() => SetInterruption(ref _isRecoverPopup, true);

    private void OnPlayerRecoverPopupClose() => SetInterruption(ref _isRecoverPopup, false);

    private void OnApplicationFocusChanged(ApplicationFocusChangedSignal signal)
    {
        if (!_isSceneLoad)
            return;
        SetInterruption(ref _isAway, !signal.IsFocus);
        if (signal.IsFocus)
            Clock.Resume(this);
        else if (_isNeedToSaveGame)
            Clock.Pause(this);
    }

    // The snapshot taken as an interruption begins stays while it lasts, and the stage is saved anew as play goes on.
    private void SetInterruption(ref bool interruption, bool isOn)
    {
        interruption = isOn;
        if (isOn ? _isNeedToSaveGame && !Scenes.IsLoadPending : IsKeepingUp)
            Save();

        // Play may end here for good.
        if (isOn)
            Commit();
    }
}
