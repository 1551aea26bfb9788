namespace Korvath.Core.Signals;

public readonly record struct NextLevelSignal;

public readonly record struct RestartLevelSignal;

/// <summary>A stage could not be restored: the level starts over, and the wallet is kept.</summary>
public readonly record struct SoftRestartLevelSignal;

/// <summary>Play of a stage begins.</summary>
public readonly record struct StartGameSignal;

/// <summary>The last stage of the level is won.</summary>
public readonly record struct WinLevelSignal;

/// <summary>The game scene is on its first frame, and every service is listening.</summary>
public readonly record struct GameSceneLoadSignal(bool IsGameSceneExist);

public readonly record struct ApplicationFocusChangedSignal(bool IsFocus);

public readonly record struct ShowSavePopupSignal;

/// <summary>The question whether to resume a saved stage is settled.</summary>
public readonly record struct SavesHandledSignal;

/// <summary>The player chose to resume the saved stage.</summary>
public readonly record struct ContinuePlaySignal;

/// <summary>A stage is won.</summary>
public readonly record struct LevelPartCompletedSignal;

public readonly record struct LevelStartSignal;

public readonly record struct StageStartSignal;
