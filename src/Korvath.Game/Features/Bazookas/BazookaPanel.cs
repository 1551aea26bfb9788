/*
 * Keeps the aim in step with the shots: a shot hides it, the end of the shot brings it back, and a
 * count of 0 switches the whole panel off.
 */
namespace Korvath.Features.Bazookas;

/// <summary>The launcher's sight, which is gone while it reloads and once the last rocket has left.</summary>
public sealed class BazookaPanel : BaseHintPanel
{
    public required Node aim;

    private bool _wasShot;

    /// <summary>
    /// Stays false from the first shot until OnActivate clears the flag for the next use.
    /// </summary>
    protected override bool RepeatsHint => !_wasShot;

    protected override void OnCreate()
    {
        base.OnCreate();
        _signalBus.Subscribe<BazookaBulletValueChangedSignal>(this, LastBullet);
        _signalBus.Subscribe<BazookaShootEndSignal>(this, OnShootEnd);
        _signalBus.Subscribe<BazookaShootSignal>(this, OnShoot);
        _signalBus.Subscribe<BazookaDisableExitSignal>(this, DisableExitButton);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        _wasShot = false;
        aim.Active = true;
    }

    private void OnShoot()
    {
        _wasShot = true;
        ShowHints(toHold: false, toRelease: false);
        aim.Active = false;
    }

    private void OnShootEnd() => aim.Active = true;

    private void LastBullet(BazookaBulletValueChangedSignal signal)
    {
        // The count is also announced when a use begins, so values above 0 must pass without
        // closing the panel.
        if (signal.Value != 0)
            return;

        Node.Active = false;
        EnableExitButton();
    }
}
