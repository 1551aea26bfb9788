/*
 * Switches its own node on and off in answer to signals, and with it the cards below, whose own
 * active flags stay as they were. No count of open screens is kept, so the latest signal decides.
 * Being hidden does not end the subscriptions made in OnCreate, since Show is reached only through
 * them.
 */
namespace Korvath.Features.Offers;

/// <summary>Holds the features' cards, and hides them while something else has the screen.</summary>
public sealed class OffersUi : Component
{
    private SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    protected override void OnCreate()
    {
        _signalBus.Subscribe<StartGameSignal>(this, Show);
        _signalBus.Subscribe<UpgradePopupCloseSignal>(this, Show);
        _signalBus.Subscribe<AttackUiButtonHideSignal>(this, Show);
        _signalBus.Subscribe<MiniFeatureEndSignal>(this, Show);
        _signalBus.Subscribe<UpgradePopupOpenSignal>(this, Hide);
        _signalBus.Subscribe<AttackUiButtonShowSignal>(this, Hide);
        _signalBus.Subscribe<AllEnemyDeadSignal>(this, Hide);
        _signalBus.Subscribe<MiniFeatureUsedSignal>(this, Hide);
        _signalBus.Subscribe<PlatformShowSignal>(this, Hide);
        _signalBus.Subscribe<PlayerLevelUpSignal>(this, OnPlayerLevelUp);
    }

    private void Show() => Node.Active = true;

    private void Hide() => Node.Active = false;

    private void OnPlayerLevelUp(PlayerLevelUpSignal signal)
    {
        // One signal serves both ways: an active process hides the cards, and its end brings them
        // back.
        if (signal.IsProcessActive)
            Hide();
        else
            Show();
    }
}
