namespace Korvath.Combat.CameraRig;

/// <summary>
/// The one way in which the game changes the view. Whoever asks for a mode's camera switches it off again and calls
/// <see cref="SetPlayer"/>.
/// </summary>
public sealed partial class CameraController : Component
{
    /// <summary>The seconds the play view takes to catch up with the hero.</summary>
    public const float PlayDamping = 0.5f;

    public required Vantage gameCamera;
    public required Vantage startCamera;
    public required Vantage transitionCamera;
    public required Vantage nukeRocketCamera;
    public required Vantage popupCamera;
    public required Vantage popupCameraStation;
    public required Vantage artyCamera;
    public required Vantage sniperCamera;
    public required Vantage bazookaCamera;
    public required Vantage targetCamera;

    private SignalBus _signalBus = null!;
    private Camera _cam = null!;

    private static Node Hero => SharedContext.Resolve<Player>().Node;

    public void Construct(SignalBus signalBus, Camera cam) => (_signalBus, _cam) = (signalBus, cam);

    public void SetPlayer() => Show(gameCamera, Hero);

    public void SetHammer(Node target) => Show(gameCamera, target);

    public Vantage ShowTargetCamera(Node target)
    {
        Show(targetCamera, target);
        gameCamera.Node.Active = false;
        return targetCamera;
    }

    public Node TurnTransitionCamera(Node target) => Show(transitionCamera, target).Node;

    public void TurnPopupCamera(Node target) => Show(popupCamera, target);

    public void TurnPopupCameraStation(Node target) => Show(popupCameraStation, target);

    /// <summary>Lets the play view jump with the hero to his restart point, rather than sweep across the field.</summary>
    public void SetDeathCamera() => Run(Snap());

    protected override void OnStart()
    {
        _signalBus.Subscribe<StartGameSignal>(this, OnGameStart);
        _signalBus.Subscribe<DailyStartCameraCancelSignal>(this, OnGameStart);
        _signalBus.Subscribe<UpgradePopupOpenSignal>(this, OnUpgradePopupOpen);
        _signalBus.Subscribe<UpgradePopupCloseSignal>(this, OnUpgradePopupClose);

        foreach (var camera in Node.AllBelow<Vantage>(evenInactive: true))
            camera.Node.Active = camera == startCamera;

        // A director that has just been enabled cuts to its first view.
        var brain = _cam.Node.Get<CameraDirector>();
        brain.Enabled = false;
        Track(gameCamera, Hero);
        Track(startCamera, Hero);
        brain.Enabled = true;
    }

    private static void Track(Vantage camera, Node? target) => camera.Follow = camera.LookAt = target;

    private static Vantage Show(Vantage camera, Node target)
    {
        Track(camera, target);
        camera.Node.Active = true;
        return camera;
    }

    private void OnGameStart()
    {
        gameCamera.Node.Active = true;
        startCamera.Node.Active = false;
    }

    private void OnUpgradePopupOpen(UpgradePopupOpenSignal signal)
    {
        if (signal.UpgradeObject.Find<BuildObject>() is not null)
            TurnPopupCamera(signal.UpgradeObject);
        else
            TurnPopupCameraStation(signal.UpgradeObject);
    }

    private void OnUpgradePopupClose()
    {
        popupCamera.Node.Active = false;
        popupCameraStation.Node.Active = false;
        gameCamera.Node.Active = true;
    }

    private async Routine Snap()
    {
        SetPlayDamping(0);
        await Wait.PhysicsStep();
        await Wait.PhysicsStep();
        SetPlayDamping(PlayDamping);
    }

    private void SetPlayDamping(float seconds) =>
        (gameCamera.FollowDamping, gameCamera.AimDamping) = (new Vector3(seconds), new Vector2(seconds));
}
