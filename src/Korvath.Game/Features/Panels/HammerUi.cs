/*
 * Wires the hammer card's signals: an offer or a use hides it, and HammerReadySignal runs OnReady,
 * with no bullets to count.
 */
namespace Korvath.Features.Panels;

public sealed class HammerUi : BaseMiniFeatureUi
{
    protected override void OnCreate()
    {
        FindButtons<ShowRewardHammerButton, HammerUseButton>();
        _signalBus.Subscribe<ShowRewardHammerSignal>(this, Hide);
        _signalBus.Subscribe<HammerUseSignal>(this, Hide);
        _signalBus.Subscribe<HammerReadySignal>(this, OnReady);
        base.OnCreate();
    }
}
