namespace Korvath.Features.Framework;

/// <summary>Knows whether a mini-feature has the screen.</summary>
public sealed class FeatureGate : Service
{
    // Subscribing here rather than in Initialize puts the gate ahead of everyone who asks it on the same signals.
    public FeatureGate(SignalBus signalBus)
    {
        signalBus.Subscribe<PlatformShowSignal>(this, () => IsBusy = true);
        signalBus.Subscribe<MiniFeatureUsedSignal>(this, () => IsBusy = true);
        signalBus.Subscribe<MiniFeatureEndSignal>(this, () => IsBusy = false);
    }

    /// <summary>A feature, or the shot of its platform, has the screen.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Keeps the others out in the moment between a feature's start and its taking of the screen.</summary>
    public void Reserve() => IsBusy = true;
}
