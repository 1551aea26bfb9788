namespace Korvath.Core.Signals;

/// <summary>The platform was built, or a launched rocket has finished exploding.</summary>
public readonly record struct NukeRocketActiveSignal;

/// <summary>The countdown ran out, or a video cut it short.</summary>
public readonly record struct NukeRocketReadySignal;

/// <summary>Launches the rocket.</summary>
public readonly record struct NukeRocketAttackSignal;

public readonly record struct NukeRocketTimerStartSignal;

/// <summary>Asks for the camera to show the platform.</summary>
public readonly record struct NukeRocketShowSignal;

public readonly record struct NukeRocketUseSignal;
