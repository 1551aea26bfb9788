/*
 * Passes the bullet count from every BazookaBulletValueChangedSignal to the inherited Setup,
 * listening from OnCreate onwards.
 */
namespace Korvath.Features.Bazookas;

public sealed class BazookaBulletCounter : BaseBulletCounter
{
    public void Construct(BazookaConfig config) => _config = config;

    protected override void OnCreate()
    {
        base.OnCreate();
        _signalBus.Subscribe<BazookaBulletValueChangedSignal>(this, signal => Setup(signal.Value));
    }
}
