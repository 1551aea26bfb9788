/*
 * Runs Setup of the base counter with the new count each time SniperBulletValueChangedSignal
 * arrives.
 */
namespace Korvath.Features.Sniping;

public sealed class SniperBulletCounter : BaseBulletCounter
{
    public void Construct(SniperConfig config) => _config = config;

    protected override void OnCreate()
    {
        base.OnCreate();
        _signalBus.Subscribe<SniperBulletValueChangedSignal>(this, signal => Setup(signal.Value));
    }
}
