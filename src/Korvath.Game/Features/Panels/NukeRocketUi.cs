/*
 * Wires the rocket card's signals: an offer or an attack hides it, and NukeRocketReadySignal runs
 * OnReady, with no bullets to count.
 */
namespace Korvath.Features.Panels;

public sealed class NukeRocketUi : BaseMiniFeatureUi
{
    protected override void OnCreate()
    {
        FindButtons<ShowRewardNukeRocketButton, NukeRocketAttackButton>();
        _signalBus.Subscribe<ShowRewardNukeRocketSignal>(this, Hide);
        _signalBus.Subscribe<NukeRocketAttackSignal>(this, Hide);
        _signalBus.Subscribe<NukeRocketReadySignal>(this, OnReady);
        base.OnCreate();
    }
}
