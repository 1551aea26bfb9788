/*
 * Builds the level on initialisation and turns the level's signals into saves, analytics and scene
 * reloads. Initialize subscribes the handlers and then calls CreateLevel, which lays out the
 * stages, creates the hero and sets up LevelManager. Completing a stage only updates counters
 * here, as LevelManager moves on to the next stage within the scene. Both restarts and the next
 * level end in LoadFirstStage, which resets the stage and reloads the scene.
 */
namespace Korvath.Core.Flow;

/// <summary>The life of a level: it is built when the game scene loads, and ends by loading that scene again.</summary>
public sealed class GameManager(
    LevelCreator levelCreator,
    Player.Factory playerFactory,
    SignalBus signalBus,
    CustomAnalytics customAnalytics,
    LevelManager levelManager,
    ColorController colorController,
    SaveSystem saveSystem
) : Service
{
    /// <summary>True from the start of a stage's play until the stage is completed.</summary>
    public bool IsGameActive { get; set; }

    /// <summary>
    /// Counts from one: with 2 levels completed this is 3. A win is reported before OnNextLevel
    /// raises LevelComplete, so the number is still that of the level just won.
    /// </summary>
    private static int LevelNumber => Saves.LevelComplete.Value + 1;

    public override void Initialize()
    {
        signalBus.Subscribe<NextLevelSignal>(this, OnNextLevel);
        signalBus.Subscribe<WinLevelSignal>(this, OnWinLevel);
        signalBus.Subscribe<RestartLevelSignal>(this, OnRestartLevel);
        signalBus.Subscribe<SoftRestartLevelSignal>(this, OnSoftRestartLevel);
        signalBus.Subscribe<StartGameSignal>(this, OnGameStart);
        signalBus.Subscribe<LevelStartSignal>(this, OnLevelStart);
        signalBus.Subscribe<ContinuePlaySignal>(this, OnLevelContinue);
        signalBus.Subscribe<LevelPartCompletedSignal>(this, StageCompleted);
        CreateLevel();
    }

    private void CreateLevel()
    {
        // Progress inside a level saved under another version is dropped before anything is built,
        // so the level starts from stage 0.
        if (Saves.ApplicationVersion.Value != Host.Version)
        {
            saveSystem.Clean();
            Saves.ApplicationVersion.Value = Host.Version;
            Saves.CurrentStage.Value = 0;
        }

        // The order matters: the context is emptied before the new hero is bound to it, and the
        // colours need levelCreator.Level, which has no stages until CreateLevel has run.
        SharedContext.Clear();
        levelCreator.CreateLevel();
        SharedContext.Bind(playerFactory.Create());
        levelManager.Init();
        colorController.SetColors(levelCreator.Level);
    }

    private void OnGameStart()
    {
        IsGameActive = true;
        customAnalytics.StageStart();
    }

    private void StageCompleted()
    {
        IsGameActive = false;
        customAnalytics.StageWin();
        Saves.Stage.Add(1);
    }

    private void OnLevelStart()
    {
        Zindle.NotifyLevelStart(LevelNumber);
        customAnalytics.LevelStart();
    }

    private void OnLevelContinue()
    {
        customAnalytics.LevelStart();
        signalBus.Fire<SavesHandledSignal>();
    }

    private void OnWinLevel()
    {
        WinMark.Set();
        Zindle.NotifyLevelCompleted(LevelNumber, true);
        customAnalytics.LevelWin();
    }

    private void OnRestartLevel()
    {
        if (Scenes.IsLoadPending)
            return;
        Saves.SoftCurrency.Value = 0;
        Saves.HardCurrency.Value = 0;
        // Takes back the stages that StageCompleted counted in this attempt: a restart at index 2
        // lowers Stage by 2.
        Saves.Stage.Add(-levelManager.CurrentIndex);
        LoadFirstStage();
    }

    /// <summary>
    /// Unlike the full restart, this leaves the currencies and the Stage count as they are.
    /// </summary>
    private void OnSoftRestartLevel() => LoadFirstStage();

    private void OnNextLevel()
    {
        // A second signal before the reload would raise LevelComplete again and skip a level.
        if (Scenes.IsLoadPending)
            return;
        Saves.LevelComplete.Add(1);
        LoadFirstStage();
    }

    private void LoadFirstStage()
    {
        // Everything tied to the current attempt goes before the reload, so that the new scene
        // finds neither the old hero nor a stage to resume.
        SharedContext.Clear();
        Saves.CurrentStage.Value = 0;
        saveSystem.Clean();
        WinMark.Clear();
        Scenes.Reload();
    }
}
