/*
 * Binds the shared use button to HammerShowSignal and the type it reports.
 */
namespace Korvath.Features.Panels;

public sealed class HammerUseButton : BaseMiniFeatureUseButton<HammerShowSignal>
{
    protected override void SetType() => _featuresTypes = FeaturesTypes.Hammer;
}
