namespace Korvath.Features.Framework;

/// <summary>Outlives a feature's platforms: carries their countdown between stages, and shows them before a use.</summary>
public abstract class BaseControllerWithTimer(SignalBus signalBus, CameraController cameraController, FeatureGate gate)
    : Service
{
    private const float PlatformShotSeconds = 1.5f;

    protected readonly SignalBus _signalBus = signalBus;
    protected readonly CameraController _cameraController = cameraController;
    protected readonly FeatureGate _gate = gate;
    protected BasePlatformWithTimer? _platform;

    /// <summary>The seconds that the countdown had run when the last stage ended.</summary>
    public int Timer { get; set; }

    public bool IsTimerReady { get; set; }

    public bool HasPlatform => _platform.Exists();

    /// <summary>The seconds left to count. Ask only if <see cref="HasPlatform"/>.</summary>
    public int TimerTime => _platform!.TimeToEnd;

    public bool WasEverUsed => UsedFlag.Value != 0;

    /// <summary>The saved flag that is set at the feature's first use.</summary>
    protected abstract PrefsInt UsedFlag { get; }

    /// <summary>Whether <see cref="Activation"/> would start the feature, now that its platform has been shown.</summary>
    protected virtual bool CanActivate => true;

    public override void Initialize() => _signalBus.Subscribe<LevelPartCompletedSignal>(this, SaveTimer);

    public void Setup(BasePlatformWithTimer platform) => _platform = platform;

    /// <summary>Gives the camera and the hero back for a feature that has not started after all.</summary>
    public void Decline()
    {
        _cameraController.SetPlayer();
        _signalBus.Fire<MiniFeatureEndSignal>();
    }

    /// <summary>Starts the feature, which then has the camera and the hero to give back.</summary>
    protected abstract void Activation();

    protected void OnShowPlatform() => Run(ShowAndActivate());

    private void SaveTimer()
    {
        if (_platform.Exists())
            (Timer, IsTimerReady) = (_platform.CurrentTimer, _platform.IsReady);
    }

    private async Routine ShowAndActivate()
    {
        // Without a platform nothing would start, and nothing would end the pause that the signal begins.
        if (!HasPlatform)
            return;

        _signalBus.Fire<PlatformShowSignal>();

        var camera = _cameraController.ShowTargetCamera(_platform!.Node);
        SharedContext.Resolve<Player>().SwitchMove(false);
        await Wait.Seconds(PlatformShotSeconds);
        camera.Node.Active = false;

        // A feature that cannot start after all would leave the hero frozen and the screen without a camera.
        if (CanActivate)
            Activation();
        else
            Decline();
    }
}
