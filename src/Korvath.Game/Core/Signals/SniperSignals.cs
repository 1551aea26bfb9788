namespace Korvath.Core.Signals;

/// <summary>The platform was built.</summary>
public readonly record struct SniperActiveSignal;

/// <summary>The countdown ran out, or a video cut it short.</summary>
public readonly record struct SniperReadySignal;

public readonly record struct SniperReturnButtonSignal;

public readonly record struct SniperShootSignal;

public readonly record struct SniperUseSignal;

public readonly record struct SniperShootEndSignal;

/// <summary>The player left the weapon, with this many shots unspent.</summary>
public readonly record struct SniperReturnSignal(int BulletCount);

public readonly record struct SniperTimerStartSignal;

/// <summary>Asks for the camera to show the platform.</summary>
public readonly record struct SniperShowSignal;

public readonly record struct SniperBulletValueChangedSignal(int Value);

public readonly record struct SniperHeadShot;

public readonly record struct SniperOutShoot;

/// <summary>A hit that did not kill, with the target's health before and after it.</summary>
public readonly record struct SniperShootTargetSignal(Node Target, float StartValue, float EndValue);

/// <summary>The weapon is a daily bonus, so its panel offers no way out.</summary>
public readonly record struct SniperDisableExitSignal;

public readonly record struct SniperHidePanelSignal;
