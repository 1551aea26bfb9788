namespace Korvath.Core.Flow;

/// <summary>
/// Stores a snapshot of the running stage whenever play may be cut off (lost focus, an advertisement, the revive
/// popup) and at every transition, and empties it again when play goes on.
/// </summary>
public sealed partial class SaveSystem(SignalBus signalBus, LevelManager levelManager, Container container) : Service
{
    private bool _isSceneLoad;
    private bool _isNeedToSaveGame;
    private bool _isAds;
    private bool _isRecoverPopup;
    private bool _isAway;

    /// <summary>True even if the text cannot be read.</summary>
    public static bool HasStoredText => Saves.SaveData.Value.Length > 0;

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
    }

    public SaveData? GetSaveData() => SnapshotJson.Read(Saves.SaveData.Value);

    /// <summary>Stores the running stage, unless it belongs to the very first level.</summary>
    public void Save()
    {
        if (Saves.LevelComplete.Value == 0)
            return;
        Saves.CurrentStage.Value = levelManager.CurrentIndex;
        Store(SaveData(levelManager.CurrentPart));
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

    private void OnGameStart() => _isNeedToSaveGame = true;

    private void PartCompleted() => _isNeedToSaveGame = false;

    private void OnLevelWin()
    {
        _isNeedToSaveGame = false;
        Clean();
    }

    private void OnLevelRestart()
    {
        Clock.Resume(this);
        _isNeedToSaveGame = false;
        Clean();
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

    // Interruptions overlap, so the snapshot stays until the last of them is over.
    private void SetInterruption(ref bool interruption, bool isOn)
    {
        interruption = isOn;
        if (!_isNeedToSaveGame || Scenes.IsLoadPending)
            return;
        if (isOn)
            Save();
        else if (!_isAds && !_isRecoverPopup && !_isAway)
            Clean();
    }
}
