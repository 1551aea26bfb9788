/*
 * Owns the ride between HammerUseSignal and HammerEndSignal. UseHammer spawns the vehicle and
 * hands it to the player, the camera and the listeners; Tick heals the hero while it exists;
 * RemoveHammer undoes this.
 */
namespace Korvath.Features.Vehicle;

/// <summary>Puts the hero into the vehicle, heals him during the ride, and lets him out.</summary>
public sealed class HammerController(
    SignalBus signalBus,
    GameSettings settings,
    CameraController cameraController,
    PlayerConfigs playerConfigs,
    FeatureGate gate
) : BaseControllerWithTimer(signalBus, cameraController, gate)
{
    private Hammer? _hammer;
    private Player _player = null!;

    /// <summary>The vehicle, while the hero rides it.</summary>
    public Hammer? Vehicle => _hammer;

    protected override PrefsInt UsedFlag => Saves.HammerUsed;

    // The ride starts only from a garage that still stands.
    protected override bool CanActivate => HasPlatform;

    public override void Initialize()
    {
        base.Initialize();
        _signalBus.Subscribe<HammerUseSignal>(this, UseHammer);
        _signalBus.Subscribe<HammerEndSignal>(this, RemoveHammer);
        _signalBus.Subscribe<HammerShowSignal>(this, OnShowPlatform);
    }

    public override void Tick()
    {
        // _player is set only by UseHammer, so it may be touched only while there is a vehicle.
        if (_hammer.Exists())
            _player.ChangeHealth(playerConfigs.RegenerationHealthSpeed * Clock.Delta, isBomb: false);
    }

    /// <summary>
    /// Does nothing if the platform is not a garage. Otherwise its signal comes back to UseHammer
    /// with the place to start from.
    /// </summary>
    protected override void Activation() => (_platform as HammerPlatform)?.SendOut();

    private void UseHammer(HammerUseSignal signal)
    {
        _gate.Reserve();
        Saves.HammerUsed.Value = 1;
        // Looked up for each ride, so it is the player registered at that time.
        _player = SharedContext.Resolve<Player>();
        _hammer = settings.Hammer.Spawn<Hammer>(signal.StartPosition, signal.StartRotation);
        _player.OnHammer(true, _hammer);
        _cameraController.SetHammer(_hammer.Node);
        _signalBus.Fire(new HammerCreateSignal(_hammer));
    }

    private void RemoveHammer()
    {
        // The player needs the vehicle to get out of it, so the field is cleared last, which also
        // ends the healing.
        _player.OnHammer(false, _hammer!);
        _cameraController.SetPlayer();
        _hammer = null;
    }
}
