namespace Korvath.Features.Aiming;

/// <summary>The screen of a weapon in use. One lent by the daily bonus has no way out while enemies are left.</summary>
public abstract class BaseWeaponPanel : Component
{
    public required Node closeButton;

    protected SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnCreate() => _signalBus.Subscribe<AllEnemyDeadSignal>(this, EnableExitButton);

    protected override void OnActivate() => EnableExitButton();

    protected void EnableExitButton() => closeButton.Active = true;

    protected void DisableExitButton() => closeButton.Active = false;
}
