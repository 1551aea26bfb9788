namespace Korvath.Economy.Coins;

/// <summary>An area that tells the tutorial that its coins were picked up, and is then gone.</summary>
public sealed class PickUpArea : Component
{
    private SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public void Collect()
    {
        _signalBus.FireIfDeclared<TutorialStackCollectSignal>();
        Node.Destroy();
    }
}
