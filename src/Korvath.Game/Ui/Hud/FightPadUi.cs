namespace Korvath.Ui.Hud;

/// <summary>The label over the attack pad, which goes once the army has been sent.</summary>
public sealed class FightPadUi : Component
{
    private SignalBus _signalBus = null!;

    public void Construct(Camera cam, SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnCreate() => _signalBus.Subscribe<GoToFightSignal>(this, () => Node.Active = false);
}
