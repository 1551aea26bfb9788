namespace Korvath.Features.LootBoxes;

/// <summary>A hint on a loot box, which goes once its video has been asked for.</summary>
public sealed class LootBoxUi : Component
{
    private SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public void Hide() => Node.Active = false;

    protected override void OnCreate() => _signalBus.Subscribe<ShowRewardLootBoxSignal>(this, Hide);
}
