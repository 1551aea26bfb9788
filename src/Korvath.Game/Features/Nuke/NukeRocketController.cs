namespace Korvath.Features.Nuke;

public sealed class NukeRocketController(SignalBus signalBus, CameraController cameraController, FeatureGate gate)
    : BaseControllerWithTimer(signalBus, cameraController, gate)
{
    protected override PrefsInt UsedFlag => Saves.NukeRocketUsed;

    // A launcher that cannot fire, for want of a target, would leave the hero frozen and the screen without a camera.
    protected override bool CanActivate => _platform is NukeRocketPlatform { CanLaunch: true };

    public override void Initialize()
    {
        base.Initialize();
        _signalBus.Subscribe<NukeRocketShowSignal>(this, OnShowPlatform);
    }

    /// <summary>
    /// A rocket launched once the fight is over takes no camera. If the launcher's shot had stopped the hero and taken
    /// the camera for it, they are given back here, since no end of the rocket's flight will do it.
    /// </summary>
    public void OnRocketLeftAlone()
    {
        if (_gate.IsBusy)
            Decline();
    }

    protected override void Activation() => _signalBus.Fire<NukeRocketUseSignal>();
}
