/*
 * Hands the artillery config to the base counter and passes it the new count from each
 * ArtyBulletValueChangedSignal.
 */
namespace Korvath.Features.Artillery;

public sealed class ArtyBulletCounter : BaseBulletCounter
{
    public void Construct(ArtyConfig config) => _config = config;

    protected override void OnCreate()
    {
        base.OnCreate();
        _signalBus.Subscribe<ArtyBulletValueChangedSignal>(this, signal => Setup(signal.Value));
    }
}
