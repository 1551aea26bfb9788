namespace Korvath.Features.Nuke;

/// <summary>The rocket in flight. It takes the camera along, and gives it back after the blast.</summary>
public sealed class NukeRocket : Component
{
    private const float ShakeDelay = 0.1f;
    private const float BlastSeconds = 2;
    private const float ReturnSeconds = 1;

    private CameraController _cameraController = null!;
    private SignalBus _signalBus = null!;
    private FeatureGate _gate = null!;
    private Vantage _camera = null!;
    private bool _isInAction;

    public void Construct(CameraController cameraController, SignalBus signalBus, FeatureGate gate)
    {
        _cameraController = cameraController;
        _signalBus = signalBus;
        _gate = gate;
    }

    /// <returns>False if the fight is over: the rocket then flies without a camera, and ends nothing.</returns>
    public bool StartAction(float dist, float speed)
    {
        if (_gate.IsFightOver)
            return false;

        _signalBus.Fire<MiniFeatureUsedSignal>();

        // The projectile itself flies straight, far below the body that arcs over it.
        _camera = _cameraController.TurnNukeCamera(Node.Children[0], dist, speed, withStop: true);
        return _isInAction = true;
    }

    // The pool switches a projectile off as it lands.
    protected override void OnDeactivate()
    {
        if (_isInAction)
            Run(StopAction());
    }

    private async Routine StopAction()
    {
        _isInAction = false;
        await Wait.Seconds(ShakeDelay);
        _camera.Node.Get<CameraShake>().NukeExplosionShake();
        await Wait.Seconds(BlastSeconds);
        _camera.Node.Active = false;
        _cameraController.SetPlayer();
        await Wait.Seconds(ReturnSeconds);
        _signalBus.Fire<NukeRocketActiveSignal>();
        _signalBus.Fire<MiniFeatureEndSignal>();
    }
}
