/*
 * Ties the shared bullet weapon controller to the sniper's own signals, settings and saved flag.
 * Initialize routes ready, use, shot and return signals to the base handlers, and the Fire
 * overrides send the base's results back out to the rifle, the counter, the card and the platform.
 */
namespace Korvath.Features.Sniping;

public sealed class SniperController(
    SniperConfig config,
    SignalBus signalBus,
    GameSettings settings,
    Camera camera,
    LevelCreator levelCreator,
    CameraController cameraController,
    LevelManager levelManager,
    FeatureGate gate
)
    : BaseControllerWithBullet(
        config,
        settings.Sniper,
        signalBus,
        cameraController,
        gate,
        levelManager,
        camera,
        levelCreator
    )
{
    protected override PrefsInt UsedFlag => Saves.SniperUsed;

    public override void Initialize()
    {
        base.Initialize();
        _signalBus.Subscribe<SniperReadySignal>(this, OnReady);
        _signalBus.Subscribe<SniperUseSignal>(this, Use);
        _signalBus.Subscribe<SniperReturnButtonSignal>(this, Back);
        _signalBus.Subscribe<SniperShootSignal>(this, OnShoot);
        _signalBus.Subscribe<SniperShootEndSignal>(this, OnShootEnd);
        _signalBus.Subscribe<SniperShowSignal>(this, OnShowPlatform);
    }

    /// <summary>
    /// Goes through the signal, so this controller's own Use and the card's Hide both answer it.
    /// </summary>
    protected override void Activation() => _signalBus.Fire<SniperUseSignal>();

    protected override void FireBulletCount(int value) => _signalBus.Fire(new SniperBulletValueChangedSignal(value));

    protected override void FireReturn(int bulletCount) => _signalBus.Fire(new SniperReturnSignal(bulletCount));

    protected override void DestroyWeapon()
    {
        // Must come before the base call, while _weapon can still be asked for its Sniper.
        _weapon!.Get<Sniper>().TryDestroy();
        base.DestroyWeapon();
    }
}
