namespace Korvath.Features.Framework;

/// <summary>Knows whether a mini-feature has the screen, and whether the stage's fight is over.</summary>
public sealed class FeatureGate : Service
{
    private bool _isBetweenStages;

    // Subscribing here rather than in Initialize puts the gate ahead of everyone who asks it on the same signals.
    public FeatureGate(SignalBus signalBus)
    {
        signalBus.Subscribe<AllEnemyDeadSignal>(this, () => IsFightOver = true);
        signalBus.Subscribe<LevelPartCompletedSignal>(this, () => _isBetweenStages = IsFightOver = true);
        signalBus.Subscribe<StartGameSignal>(this, OnGameStart);
        signalBus.Subscribe<PlatformShowSignal>(this, () => IsBusy = true);
        signalBus.Subscribe<MiniFeatureUsedSignal>(this, () => IsBusy = true);
        signalBus.Subscribe<MiniFeatureEndSignal>(this, () => IsBusy = false);
    }

    /// <summary>True from the last enemy's death until the next stage starts.</summary>
    public bool IsFightOver { get; private set; }

    /// <summary>A feature, or the shot of its platform, has the screen.</summary>
    public bool IsBusy { get; private set; }

    public bool IsOpen => !IsFightOver && !IsBusy;

    /// <summary>Keeps the others out in the moment between a feature's start and its taking of the screen.</summary>
    public void Reserve() => IsBusy = true;

    // A resumed stage starts too, and may have no enemy left.
    private void OnGameStart()
    {
        if (_isBetweenStages)
            _isBetweenStages = IsFightOver = false;
    }
}
