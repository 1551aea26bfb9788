/*
 * Binds the shared use button to SniperShowSignal and the type it reports.
 */
namespace Korvath.Features.Panels;

public sealed class SniperUseButton : BaseMiniFeatureUseButton<SniperShowSignal>
{
    protected override void SetType() => _featuresTypes = FeaturesTypes.Sniper;
}
