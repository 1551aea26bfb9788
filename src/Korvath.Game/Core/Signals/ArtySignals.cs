namespace Korvath.Core.Signals;

/// <summary>The platform was built.</summary>
public readonly record struct ArtyActiveSignal;

/// <summary>The countdown ran out, or a video cut it short.</summary>
public readonly record struct ArtyReadySignal;

public readonly record struct ArtyReturnButtonSignal;

public readonly record struct ArtyShootSignal;

public readonly record struct ArtyUseSignal;

public readonly record struct ArtyShootEndSignal;

/// <summary>The player left the weapon, with this many shots unspent.</summary>
public readonly record struct ArtyReturnSignal(int BulletCount);

public readonly record struct ArtyTimerStartSignal;

/// <summary>Asks for the camera to show the platform.</summary>
public readonly record struct ArtyShowSignal;

public readonly record struct ArtyBulletValueChangedSignal(int Value);

/// <summary>The weapon is a daily bonus, so its panel offers no way out.</summary>
public readonly record struct ArtyDisableExitSignal;
