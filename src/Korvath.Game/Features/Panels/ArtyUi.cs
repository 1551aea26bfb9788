/*
 * Connects the arty signals to the handlers of the shared card; the return signal also passes on
 * its bullet count.
 */
namespace Korvath.Features.Panels;

public sealed class ArtyUi : BaseMiniFeatureUiWithBullet
{
    protected override void OnCreate()
    {
        // Found first, since Hide switches both buttons.
        FindButtons<ShowRewardArtyButton, ArtyUseButton>();
        _signalBus.Subscribe<ShowRewardArtySignal>(this, Hide);
        _signalBus.Subscribe<ArtyUseSignal>(this, Hide);
        _signalBus.Subscribe<ArtyReadySignal>(this, OnReady);
        _signalBus.Subscribe<ArtyReturnSignal>(this, signal => OnReturn(signal.BulletCount));
        base.OnCreate();
    }
}
