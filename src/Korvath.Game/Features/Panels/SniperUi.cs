/*
 * Wires the sniper card's signals: an offer or a use hides it, readiness shows it, and a return
 * shows it only with bullets left.
 */
namespace Korvath.Features.Panels;

public sealed class SniperUi : BaseMiniFeatureUiWithBullet
{
    protected override void OnCreate()
    {
        FindButtons<ShowRewardSniperButton, SniperUseButton>();
        _signalBus.Subscribe<ShowRewardSniperSignal>(this, Hide);
        _signalBus.Subscribe<SniperUseSignal>(this, Hide);
        _signalBus.Subscribe<SniperReadySignal>(this, OnReady);
        _signalBus.Subscribe<SniperReturnSignal>(this, signal => OnReturn(signal.BulletCount));
        base.OnCreate();
    }
}
