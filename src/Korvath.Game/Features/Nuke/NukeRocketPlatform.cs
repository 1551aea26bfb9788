/*
 * Runs the launcher through its cycle of countdown, readiness, launch and reload. Use and the
 * reward path both end in NukeRocketAttackSignal, and DoAttack answers it by starting Launch if
 * CanLaunch holds. Launch presses the pad, fires through MakeShoot, waits for the reload and calls
 * StartTimer, which opens the next countdown. The three pad looks follow IsReady, WasEverUsed and
 * whether a video is available.
 */
namespace Korvath.Features.Nuke;

/// <summary>The launcher. Its rocket goes to the zone beyond the one being fought, if there is such a zone.</summary>
public sealed class NukeRocketPlatform : BasePlatformWithTimer
{
    /// <summary>
    /// Local height to which a launch sinks the pad; LaunchForVideo raises it back to 0.
    /// </summary>
    private const float PressedPadHeight = -0.1f;
    private const float PressSeconds = 0.2f;
    private const float RiseSeconds = 0.1f;
    private const float ReloadSeconds = 3;

    /// <summary>The rocket that stands on the launcher.</summary>
    public required Node rocketView;
    public required Node emitter;

    /// <summary>The video badge of the countdowns after the first launch.</summary>
    public required Node rwIcon;

    /// <summary>The effect of a ready launcher.</summary>
    public required Node fx;

    /// <summary>The pad's look while it offers a video.</summary>
    public required Node activeButton;

    /// <summary>The pad's look while no video is to be had.</summary>
    public required Node hideButton;
    public required Node readyButton;

    private NukeRocketConfig _nukeRocketConfig = null!;
    private ZonesController _zonesController = null!;
    private NukeRocketController _nukeRocketController = null!;
    private WeaponGrenade _weaponGrenade = null!;
    private GrenadeTrower _grenadeTrower = null!;
    private PlatformUseButton _platformUseButton = null!;

    /// <summary>
    /// Asked by the controller before it activates the feature, and again by DoAttack, since the
    /// target or the readiness may be gone by the time the signal comes.
    /// </summary>
    public bool CanLaunch => Node.ActiveInTree && IsReady && !FindTarget().IsZero();

    protected override BaseMiniFeatureConfig Config => _nukeRocketConfig;

    protected override BaseControllerWithTimer Controller => _nukeRocketController;

    private Node Pad => _platformUseButton.Node;

    public void Construct(
        NukeRocketConfig nukeRocketConfig,
        ZonesController zonesController,
        NukeRocketController nukeRocketController
    )
    {
        _nukeRocketConfig = nukeRocketConfig;
        _zonesController = zonesController;
        _nukeRocketController = nukeRocketController;
    }

    public override void Build(BuildData data)
    {
        // Fetched before base.Build, because overrides such as StartTimer reach the pad through
        // _platformUseButton.
        _weaponGrenade = Node.Get<WeaponGrenade>();
        _grenadeTrower = Node.Get<GrenadeTrower>();
        _platformUseButton = Node.GetBelow<PlatformUseButton>();
        base.Build(data);
        _signalBus.Subscribe<NukeRocketAttackSignal>(this, DoAttack);
        _signalBus.Subscribe<RewardRocketSignal>(this, OnReward);
        _signalBus.Subscribe<NukeRocketUseSignal>(this, UseFromReward);
        _signalBus.Fire<NukeRocketActiveSignal>();
        _advertisingAdapter.RewardedVideoAvailabilityChanged.Add(this, RewardedVideoAvailabilityChanged);
        // The event tells only of changes, so the present state is applied once by hand.
        RewardedVideoAvailabilityChanged(_advertisingAdapter.IsRewardedVideoAvailable());
    }

    public override void ShowReward()
    {
        // Until the first launch the pad offers no video, so the request is dropped.
        if (!WasEverUsed)
            return;

        base.ShowReward();
        _signalBus.Fire(new ShowRewardNukeRocketSignal(IsBanner: false));
    }

    public override void Use()
    {
        base.Use();
        _signalBus.Fire<NukeRocketAttackSignal>();
    }

    public override void MakeActive(bool fromReward)
    {
        base.MakeActive(fromReward);
        fx.Active = readyButton.Active = true;
        activeButton.Active = hideButton.Active = false;
        // OffersController hears this signal, closes the rocket's offer if it was the last one
        // shown, and takes it out of the rotation.
        _signalBus.Fire<NukeRocketReadySignal>();
        if (fromReward)
            Run(LaunchForVideo());
    }

    protected override void Stop()
    {
        base.Stop();
        fx.Active = false;
    }

    protected override void StartTimer()
    {
        if (!CanStartTimer)
            return;

        // Lets OffersController put the rocket into its rotation, which it does only for a feature
        // that has been used before.
        _signalBus.Fire<NukeRocketTimerStartSignal>();
        base.StartTimer();
        rwIcon.Active = WasEverUsed;
        Pad.LocalPosition = Pad.LocalPosition.Flat();
        RewardedVideoAvailabilityChanged(_advertisingAdapter.IsRewardedVideoAvailable());
    }

    private void RewardedVideoAvailabilityChanged(bool isAvailable)
    {
        if (!IsReady)
        {
            // Before the first launch the pad keeps its active look even without a video. After
            // it, the look follows availability: with no video, activeButton goes off and
            // hideButton on. A ready launcher skips this, as MakeActive has already put both out.
            activeButton.Active = isAvailable || !WasEverUsed;
            hideButton.Active = !activeButton.Active;
        }
        readyButton.Active = IsReady;
    }

    private async Routine LaunchForVideo()
    {
        await Pad.MoveLocalYTo(0, RiseSeconds).Done;
        // A reward earned at the platform launches at once through NukeRocketUseSignal. One from
        // elsewhere goes through NukeRocketShowSignal, to which the controller answers with
        // OnShowPlatform.
        if (_isRewardFromPlatform)
            _signalBus.Fire<NukeRocketUseSignal>();
        else
            _signalBus.Fire<NukeRocketShowSignal>();
        // Cleared so that the next reward is not taken for one earned at the platform.
        _isRewardFromPlatform = false;
    }

    /// <summary>
    /// Goes straight to the attack, without the base.Use call that Use makes.
    /// </summary>
    private void UseFromReward() => _signalBus.Fire<NukeRocketAttackSignal>();

    private void DoAttack()
    {
        if (CanLaunch)
            Run(Launch(FindTarget()));
    }

    private async Routine Launch(Vector3 target)
    {
        Saves.NukeRocketUsed.Value = 1;
        _customAnalytics.FeatureUsed(FeaturesTypes.NukeRocket, fromReward: false);
        // Readiness is dropped before the first wait, so CanLaunch turns down a second attack
        // signal during the press and the reload. The next countdown starts about 3.2 seconds
        // later: 0.2 for the press and 3 for the reload.
        IsReady = fx.Active = false;
        await Pad.MoveLocalYTo(PressedPadHeight, PressSeconds).Done;

        MakeShoot(target);
        rocketView.Active = false;
        await Wait.Seconds(ReloadSeconds);

        rocketView.Active = true;
        StartTimer();
    }

    private void MakeShoot(Vector3 target)
    {
        _weaponGrenade.SingleShoot(target, _nukeRocketConfig.Damage, isTargetEnemy: true);
        var rocket = _grenadeTrower.Trow(emitter)!;
        rocket.Get<LookForward>().SetRotation(emitter.Forward);
        // The camera gets the distance from the launcher, not from the emitter, together with the
        // projectile's speed. False means that the rocket took no camera, so the controller must
        // release what the shot may have claimed.
        if (!rocket.Get<NukeRocket>().StartAction(Vector3.Distance(Node.Position, target), _grenadeTrower.speed))
            _nukeRocketController.OnRocketLeftAlone();
    }

    /// <summary>The zero vector stands for no target.</summary>
    private Vector3 FindTarget()
    {
        var head = _zonesController.GetZone();
        var next = _zonesController.GetNextZone(head);
        // In the last zone there is no next one, so the rocket falls on the current zone. With no
        // zone at all the result is zero and CanLaunch is false, so a real target must not lie
        // exactly at the origin.
        var zone = next.Exists() ? next : head;
        return zone.Exists() ? zone.Node.Position : Vector3.Zero;
    }
}
