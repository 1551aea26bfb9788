namespace Korvath.Core.Signals;

public readonly record struct GameTransitionStartSignal;

/// <summary>The show between two stages is over.</summary>
public readonly record struct GameTransitionEndSignal;

public readonly record struct OnAttackButtonClick;

public readonly record struct PlayerRecoverPopupOpenSignal;

public readonly record struct PlayerRecoverPopupCloseSignal;

public readonly record struct UpgradePopupOpenSignal(Node UpgradeObject);

public readonly record struct UpgradePopupCloseSignal;

public readonly record struct GameHandHideSignal;

/// <summary>The hero has stood idle long enough for the joystick hint.</summary>
public readonly record struct GameHandShowSignal;

public readonly record struct ShowDailyBonusSignal;

public readonly record struct ShowWheelOfFortuneSignal;

public readonly record struct ShowDailyTaskWindowSignal;

public readonly record struct AttackUiButtonShowSignal;

public readonly record struct AttackUiButtonHideSignal;
