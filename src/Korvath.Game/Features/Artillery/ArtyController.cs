/*
 * Ties the shared controller for weapons with bullets to the artillery's signals, config and save
 * flag. Initialize subscribes the handlers to what the platform, button and gun fire, and the
 * overrides send the use, the count and the return back over the same bus.
 */
namespace Korvath.Features.Artillery;

public sealed class ArtyController(
    ArtyConfig config,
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
        settings.Arty,
        signalBus,
        cameraController,
        gate,
        levelManager,
        camera,
        levelCreator
    )
{
    protected override PrefsInt UsedFlag => Saves.ArtyUsed;

    public override void Initialize()
    {
        base.Initialize();
        _signalBus.Subscribe<ArtyReadySignal>(this, OnReady);
        _signalBus.Subscribe<ArtyUseSignal>(this, Use);
        _signalBus.Subscribe<ArtyReturnButtonSignal>(this, Back);
        _signalBus.Subscribe<ArtyShootSignal>(this, OnShoot);
        _signalBus.Subscribe<ArtyShootEndSignal>(this, OnShootEnd);
        _signalBus.Subscribe<ArtyShowSignal>(this, OnShowPlatform);
    }

    /// <summary>
    /// Goes through the bus instead of calling Use directly, so the fire button and the hidden
    /// scenery hear of the use too.
    /// </summary>
    protected override void Activation() => _signalBus.Fire<ArtyUseSignal>();

    protected override void FireBulletCount(int value) => _signalBus.Fire(new ArtyBulletValueChangedSignal(value));

    protected override void FireReturn(int bulletCount) => _signalBus.Fire(new ArtyReturnSignal(bulletCount));

    protected override void DestroyWeapon()
    {
        // The platform is reached through the weapon's Arty component, so this must run while
        // _weapon is still set, ahead of the base.
        _weapon!.Get<Arty>().TryDestroy();
        base.DestroyWeapon();
    }
}
