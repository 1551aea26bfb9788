namespace Korvath.Features.Nuke;

/// <summary>The rocket in flight. It takes the camera along, and gives it back after the blast.</summary>
public sealed class NukeRocket : Component
{
    private const float ShakeDelay = 0.1f;
    private const float BlastSeconds = 2;
    private const float ReturnSeconds = 1;

    private CameraController _cameraController = null!;
    private SignalBus _signalBus = null!;
    private Vantage _camera = null!;
    private bool _isCanAttack;
    private bool _isInAction;

    // A pooled rocket is created only when it is first launched, so it listens from the moment the pool makes it.
    public void Construct(CameraController cameraController, SignalBus signalBus)
    {
        _cameraController = cameraController;
        _signalBus = signalBus;
        _signalBus.Subscribe<StartGameSignal>(this, OnFightStart);
        _signalBus.Subscribe<AllEnemyDeadSignal>(this, OnFinish);
    }

    /// <returns>False if the stage is not being fought: the rocket then flies without a camera, and ends nothing.</returns>
    public bool StartAction(float dist, float speed)
    {
        if (!_isCanAttack)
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

    private void OnFightStart() => _isCanAttack = true;

    private void OnFinish() => _isCanAttack = false;
}
