/*
 * Binds the bazooka's signals to the weapon cycle inherited from BaseControllerWithBullet. The
 * ready signal refills an empty count, the use signal brings the weapon up, and a shot lowers the
 * count. The return button, or the end of a shot at zero, leads to Back, whose BazookaReturnSignal
 * tells the platform how many bullets are left.
 */
namespace Korvath.Features.Bazookas;

public sealed class BazookaController(
    BazookaConfig config,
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
        settings.Bazooka,
        signalBus,
        cameraController,
        gate,
        levelManager,
        camera,
        levelCreator
    )
{
    protected override PrefsInt UsedFlag => Saves.BazookaUsed;

    protected override bool ReturnsBeforeHiding => true;

    public override void Initialize()
    {
        base.Initialize();
        _signalBus.Subscribe<BazookaReadySignal>(this, OnReady);
        _signalBus.Subscribe<BazookaUseSignal>(this, Use);
        _signalBus.Subscribe<BazookaReturnButtonSignal>(this, Back);
        _signalBus.Subscribe<BazookaShootSignal>(this, OnShoot);
        _signalBus.Subscribe<BazookaShootEndSignal>(this, OnShootEnd);
        _signalBus.Subscribe<BazookaShowSignal>(this, OnShowPlatform);
    }

    /// <summary>
    /// Goes through the bus rather than calling Use directly, so this start takes the same path as
    /// one from the platform's pad.
    /// </summary>
    protected override void Activation() => _signalBus.Fire<BazookaUseSignal>();

    protected override void FireBulletCount(int value) => _signalBus.Fire(new BazookaBulletValueChangedSignal(value));

    protected override void FireReturn(int bulletCount)
    {
        Log.Info("Return BAzooka");
        _signalBus.Fire(new BazookaReturnSignal(bulletCount));
    }

    protected override void DestroyWeapon()
    {
        // Must precede the base call, which destroys the weapon's node and clears _weapon.
        _weapon!.Get<Bazooka>().TryDestroy();
        base.DestroyWeapon();
    }
}
