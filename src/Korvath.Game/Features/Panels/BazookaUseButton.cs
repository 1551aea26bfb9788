/*
 * Binds the shared use button to BazookaShowSignal and the type it reports.
 */
namespace Korvath.Features.Panels;

public sealed class BazookaUseButton : BaseMiniFeatureUseButton<BazookaShowSignal>
{
    protected override void SetType() => _featuresTypes = FeaturesTypes.Bazooka;
}
