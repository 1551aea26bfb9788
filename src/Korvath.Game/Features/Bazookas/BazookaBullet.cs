namespace Korvath.Features.Bazookas;

/// <summary>A rocket, whose explosion shakes the camera that watches it.</summary>
public sealed class BazookaBullet : BaseLastBullet
{
    private Action? _action;

    public bool IsSmallShake { get; set; }

    protected override Vantage RigCamera => _cameraController.GetBazookaCamera();

    /// <summary>What an ordinary rocket does when it lands.</summary>
    public void SetAction(Action action) => _action = action;

    protected override void OnDeactivate()
    {
        if (_isAction)
            StopAction();
        else
            _action?.Invoke();
    }

    protected override void StopAction()
    {
        base.StopAction();
        _camera!.Node.Get<CameraShake>().BazookaExplosionShake(IsSmallShake);
    }

    protected override void FireShootEnd() => _signalBus.Fire<BazookaShootEndSignal>();
}
