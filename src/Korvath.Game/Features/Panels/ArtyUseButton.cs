/*
 * Gives the shared use button its arty feature type and ArtyShowSignal.
 */
namespace Korvath.Features.Panels;

public sealed class ArtyUseButton : BaseMiniFeatureUseButton<ArtyShowSignal>
{
    protected override void SetType() => _featuresTypes = FeaturesTypes.Arty;
}
