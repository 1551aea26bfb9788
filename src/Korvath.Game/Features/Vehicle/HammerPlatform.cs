/*
 * Manages the garage from countdown to ride and back. MakeActive opens the door and announces
 * readiness, SendOut starts a ride, OnUse hides the garage, and OnEnd shows it again and restarts
 * the timer. _isRewardFromPlatform remembers who asked for a reward, which decides whether the
 * ride starts at once.
 */
namespace Korvath.Features.Vehicle;

/// <summary>The vehicle's garage. It opens its door when it is ready, and is hidden while the vehicle is out.</summary>
public sealed class HammerPlatform : BasePlatformWithTimer
{
    private const float OpenDoorYaw = -60;
    private const float DoorSeconds = 0.3f;

    /// <summary>The parked model, whose place the real vehicle takes.</summary>
    public required Node hammerModel;
    public required Node door;

    private HammerConfig _hammerConfig = null!;
    private HammerController _hammerController = null!;
    private Tween _doorSwing;

    public Node HammerModel => hammerModel;

    protected override BaseMiniFeatureConfig Config => _hammerConfig;

    protected override BaseControllerWithTimer Controller => _hammerController;

    public void Construct(HammerConfig hammerConfig, HammerController hammerController)
    {
        _hammerConfig = hammerConfig;
        _hammerController = hammerController;
    }

    public override void Build(BuildData data)
    {
        base.Build(data);
        _signalBus.Fire<HammerActiveSignal>();
        _signalBus.Subscribe<RewardHammerSignal>(this, OnReward);
        _signalBus.Subscribe<HammerEndSignal>(this, OnEnd);
        _signalBus.Subscribe<HammerUseSignal>(this, OnUse);
    }

    public override void ShowReward()
    {
        // Set before the request goes out, so that MakeActive can tell this reward from one asked
        // for elsewhere.
        _isRewardFromPlatform = true;
        if (WasEverUsed)
            _signalBus.Fire(new ShowRewardHammerSignal(IsBanner: false));
    }

    public override void Use()
    {
        SendOut();
        ReportUse(fromReward: false);
    }

    public override void OnReward()
    {
        base.OnReward();
        ReportUse(fromReward: true);
    }

    public override void MakeActive(bool fromReward)
    {
        _doorSwing = door.TurnLocalTo(Rotations.Yaw(OpenDoorYaw), DoorSeconds);
        base.MakeActive(fromReward);
        _signalBus.Fire<HammerReadySignal>();
        if (!fromReward)
            return;

        // A reward asked for here starts the ride at once; one from elsewhere goes through
        // HammerShowSignal to the controller.
        if (_isRewardFromPlatform)
            SendOut();
        else
            _signalBus.Fire<HammerShowSignal>();
        // Cleared so that a later reward from elsewhere is not taken for this garage's own.
        _isRewardFromPlatform = false;
    }

    /// <summary>Starts a ride from the place of the parked model.</summary>
    public void SendOut() => _signalBus.Fire(new HammerUseSignal(hammerModel.Position, hammerModel.Rotation));

    protected override void StartTimer()
    {
        if (!CanStartTimer)
            return;

        // A swing still running would open the door again after it is shut below.
        _doorSwing.Stop();
        door.LocalRotation = Quaternion.Identity;
        _signalBus.Fire<HammerTimerStartSignal>();
        base.StartTimer();
        if (!WasEverUsed)
            freeIcon?.Active = false;
    }

    /// <summary>
    /// Answers the signal and not a call, so it also covers rides that HammerController starts
    /// through SendOut.
    /// </summary>
    private void OnUse()
    {
        Node.Active = false;
        IsReady = false;
    }

    private void OnEnd()
    {
        Node.Active = true;
        StartTimer();
    }

    private void ReportUse(bool fromReward)
    {
        _customAnalytics.FeatureUsed(FeaturesTypes.Hammer, fromReward);
        _signalBus.Fire(new DailyTaskExecutionSignal(DailyTaskType.UseHummer, 1));
    }
}
