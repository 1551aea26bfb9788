namespace Korvath.Ui.Feedback;

/// <summary>The picture over the upgrade popup, which shows the building that it is open for.</summary>
public sealed class UpgradeCrest : Component
{
    public required Func<BuildType, Sprite> pictureOf;

    private SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnCreate() => _signalBus.Subscribe<UpgradePopupOpenSignal>(this, Show);

    private void Show(UpgradePopupOpenSignal signal) =>
        Node.Get<Image>().Sprite = pictureOf(
            signal.UpgradeObject.Find<BuildObject>()?.BuildType ?? BuildType.BusStation
        );
}
