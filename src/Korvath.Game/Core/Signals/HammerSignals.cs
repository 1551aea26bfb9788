namespace Korvath.Core.Signals;

/// <summary>The platform was built.</summary>
public readonly record struct HammerActiveSignal;

/// <summary>The countdown ran out, or a video cut it short.</summary>
public readonly record struct HammerReadySignal;

/// <summary>The vehicle's health ran out, or no enemy is left.</summary>
public readonly record struct HammerEndSignal;

public readonly record struct HammerUseSignal(Vector3 StartPosition, Quaternion StartRotation);

public readonly record struct HammerCreateSignal(Hammer Hammer);

/// <summary>The vehicle's health, as a share of its full health.</summary>
public readonly record struct HammerProgressUiSignal(float ProgressValue);

public readonly record struct HammerTimerStartSignal;

/// <summary>Asks for the camera to show the platform.</summary>
public readonly record struct HammerShowSignal;
