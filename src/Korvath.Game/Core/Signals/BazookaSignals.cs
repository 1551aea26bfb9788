namespace Korvath.Core.Signals;

/// <summary>The platform was built.</summary>
public readonly record struct BazookaActiveSignal;

/// <summary>The countdown ran out, or a video cut it short.</summary>
public readonly record struct BazookaReadySignal;

public readonly record struct BazookaReturnButtonSignal;

public readonly record struct BazookaShootSignal;

public readonly record struct BazookaUseSignal;

public readonly record struct BazookaShootEndSignal;

/// <summary>The player left the weapon, with this many shots unspent.</summary>
public readonly record struct BazookaReturnSignal(int BulletCount);

public readonly record struct BazookaTimerStartSignal;

/// <summary>Asks for the camera to show the platform.</summary>
public readonly record struct BazookaShowSignal;

public readonly record struct BazookaBulletValueChangedSignal(int Value);

/// <summary>The weapon is a daily bonus, so its panel offers no way out.</summary>
public readonly record struct BazookaDisableExitSignal;
