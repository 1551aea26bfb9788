/*
 * Binds the shared use button to NukeRocketShowSignal and the type it reports.
 */
namespace Korvath.Features.Panels;

public sealed class NukeRocketAttackButton : BaseMiniFeatureUseButton<NukeRocketShowSignal>
{
    protected override void SetType() => _featuresTypes = FeaturesTypes.NukeRocket;
}
