namespace Korvath.Features.Nuke;

public sealed class NukeRocketController(SignalBus signalBus, CameraController cameraController, FeatureGate gate)
    : BaseControllerWithTimer(signalBus, cameraController, gate)
{
    protected override PrefsInt UsedFlag => Saves.NukeRocketUsed;

    protected override bool CanActivate => base.CanActivate && _platform is NukeRocketPlatform { CanLaunch: true };

    public override void Initialize()
    {
        base.Initialize();
        _signalBus.Subscribe<NukeRocketShowSignal>(this, OnShowPlatform);
    }

    protected override void Activation() => _signalBus.Fire<NukeRocketUseSignal>();
}
