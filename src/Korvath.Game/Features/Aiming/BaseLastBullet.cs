namespace Korvath.Features.Aiming;

/// <summary>A projectile that, as the last shot of a use, is followed by a camera and ends the use after it lands.</summary>
public abstract class BaseLastBullet : Component
{
    private const float LingerSeconds = 2;

    protected CameraController _cameraController = null!;
    protected SignalBus _signalBus = null!;
    protected Vantage? _camera;
    protected bool _isAction;

    private RoutineHandle _ending;

    /// <summary>The camera of the rig that follows this kind of projectile.</summary>
    protected abstract Vantage RigCamera { get; }

    public void Construct(CameraController cameraController, SignalBus signalBus) =>
        (_cameraController, _signalBus) = (cameraController, signalBus);

    public virtual void StartAction()
    {
        _isAction = true;
        _camera = RigCamera;
        // A short flight can be over before its camera has taken it up.
        if (!Node.ActiveInTree)
            StopAction();
    }

    protected override void OnCreate() => _signalBus.Subscribe<MiniFeatureEndSignal>(this, OnUseEnded);

    protected override void OnDeactivate()
    {
        if (_isAction)
            StopAction();
    }

    protected virtual void StopAction()
    {
        _isAction = false;
        _ending = Run(Linger());
    }

    /// <summary>Drops the show, whether it has run its course or the player has left in the middle of it.</summary>
    protected virtual void CloseShow()
    {
        _isAction = false;
        _ending.Stop();
        _camera?.Node.Active = false;
        _camera = null;
    }

    protected abstract void FireShootEnd();

    private void OnUseEnded()
    {
        if (_camera is not null)
            CloseShow();
    }

    private async Routine Linger()
    {
        await Wait.Seconds(LingerSeconds);
        _ending = default;
        CloseShow();
        FireShootEnd();
    }
}
