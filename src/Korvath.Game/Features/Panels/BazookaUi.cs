/*
 * Wires the bazooka card's signals: an offer or a use hides it, readiness shows it, and a return
 * shows it only with bullets left.
 */
namespace Korvath.Features.Panels;

public sealed class BazookaUi : BaseMiniFeatureUiWithBullet
{
    protected override void OnCreate()
    {
        FindButtons<ShowRewardBazookaButton, BazookaUseButton>();
        _signalBus.Subscribe<ShowRewardBazookaSignal>(this, Hide);
        _signalBus.Subscribe<BazookaUseSignal>(this, Hide);
        _signalBus.Subscribe<BazookaReadySignal>(this, OnReady);
        _signalBus.Subscribe<BazookaReturnSignal>(this, signal => OnReturn(signal.BulletCount));
        base.OnCreate();
    }
}
