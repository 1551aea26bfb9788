/*
 * Hides the close button on ArtyDisableExitSignal, until AllEnemyDeadSignal or a new activation
 * shows it.
 */
namespace Korvath.Features.Artillery;

public sealed class ArtyPanel : BaseWeaponPanel
{
    protected override void OnCreate()
    {
        base.OnCreate();
        _signalBus.Subscribe<ArtyDisableExitSignal>(this, DisableExitButton);
    }
}
