/*
 * Turns the reveal into a fixed sequence: the hero is stopped, the camera flies to the finish, the
 * subclass's ShowAction runs to its end and the camera flies back. Only then does Unlock open the
 * finish and the hero move again. EnemyDeadAction is sealed so that subclasses cannot break this
 * order.
 */
namespace Korvath.Core.Finishes;

/// <summary>A finish that the camera visits before the hero may walk to it.</summary>
public abstract class BaseFinishWithShow : BaseFinish
{
    private const float CameraFlightSeconds = 1.5f;

    private CameraController _cameraController = null!;

    public void Construct(CameraController cameraController) => _cameraController = cameraController;

    protected sealed override async Routine EnemyDeadAction()
    {
        var player = SharedContext.Resolve<Player>();
        player.SwitchMove(false);
        var camera = _cameraController.ShowTargetCamera(Node);
        await Wait.Seconds(CameraFlightSeconds);

        await ShowAction();

        camera.Node.Active = false;
        _cameraController.SetPlayer();
        await Wait.Seconds(CameraFlightSeconds);

        Unlock();
        player.SwitchMove(true);
    }

    protected abstract Routine ShowAction();
}
