/*
 * Wires the hero up and drives him frame by frame. Construct stores what he depends on, Init looks
 * up his components and screens, and Setup then applies his numbers and subscribes to signals; the
 * order matters because each step reads what an earlier one filled. OnFrame then moves him, aims,
 * works the pads, heals him and runs the idle hint while he is in control. Signals change his
 * state in between, through flags such as `_isAllEnemyDead` and through SwitchMove.
 */
namespace Korvath.Combat.Hero;

/// <summary>The hero: the one unit that the player steers. He lives through every stage of a level.</summary>
public sealed partial class Player : BasePlayer
{
    /// <summary>The idle hint is for those who have completed no more levels than this.</summary>
    private const int LastHintLevel = 1;

    public required Node bulletPosition;
    public required Node fightFx;
    public required Node magnetFx;

    private Joystick _joystick = null!;
    private PlayerConfigs _playerConfigs = null!;
    private PlayerAnimator _playerAnimator = null!;
    private UiController _uiController = null!;
    private SignalBus _signalBus = null!;
    private PlayerArmy _playerArmy = null!;
    private CrowdManager _crowdManager = null!;
    private ZonesController _zonesController = null!;
    private CurrencyManager _currencyManager = null!;
    private LevelManager _levelManager = null!;
    private CameraController _cameraController = null!;
    private FeatureGate _featureGate = null!;
    private CapsuleHull _collider = null!;
    /// <summary>
    /// Where he respawns. It comes from RestartPoint, which is separate from the StartPoint where
    /// he is first placed.
    /// </summary>
    private Vector3 _startPoint;
    private bool _isAllEnemyDead;
    private bool _isMagnetActive;
    private float _offTimer;
    private bool _isGameHandShown;

    public void Construct(
        UiController uiController,
        SignalBus signalBus,
        PlayerArmy playerArmy,
        PlayerConfigs configs,
        CrowdManager crowdManager,
        PlayerLevelUpgradeConfig upgradeConfig,
        ZonesController zonesController,
        CurrencyManager currencyManager,
        LevelManager levelManager,
        CameraController cameraController,
        FeatureGate featureGate
    )
    {
        _uiController = uiController;
        _signalBus = signalBus;
        _playerArmy = playerArmy;
        _playerConfigs = configs;
        _crowdManager = crowdManager;
        _upgradeConfig = upgradeConfig;
        _zonesController = zonesController;
        _currencyManager = currencyManager;
        _levelManager = levelManager;
        _cameraController = cameraController;
        _featureGate = featureGate;
    }

    public void Setup(PlayerStartData data)
    {
        Node.Place(data.StartPoint, data.StartRotation);
        // UpdateFollow measures from here, so the crowd does not set off until he has gone
        // FollowDistance from his new place.
        _stopPosition = data.StartPoint;
        _startPoint = data.RestartPoint;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    protected override void OnStart() => Setup();

    protected override void OnFrame()
    {
        // Runs even while he is dead or frozen, so that a pad or zone switched off in the meantime
        // is still left properly.
        LeaveVanishedVolumes();
        if (!IsInControl)
            return;
        UpdateFollow();
        Moving(TryFindTarget());
        UsePads();
        Regenerate();
        UpdateIdleHint();
    }

    private void Init()
    {
        _playerAnimator = Node.Get<PlayerAnimator>();
        _characterController = Node.Get<Mover>();
        _body = Node.Get<CapsuleHull>();
        // This trigger capsule is his reach, which the magnet widens, while `_body` is the capsule
        // on his own node. First throws if no capsule found is a trigger.
        _collider = Node.AllBelow<CapsuleHull>().First(hull => hull.IsTrigger);
        var screens = _uiController.Node;
        // The screens are searched with inactive nodes included, since a window may well be hidden
        // when he is created.
        _joystick = screens.GetBelow<Joystick>(evenInactive: true);
        _upgradeUiItem = screens.GetBelow<UpgradeUiItem>(evenInactive: true);
        _upgradePopup = screens.GetBelow<UpgradePopup>(evenInactive: true);
        _attackButtonUI = screens.GetBelow<AttackButtonUI>(evenInactive: true);
        // Setup takes his damage from this item, so it must be set even on a stage that sells no
        // level.
        _playerUpgradeItem = CurrentItem;
    }

    private void Setup()
    {
        _attackRadius = _playerConfigs.AttackRadius.Squared();
        Subscribe();
        Setup(_playerConfigs.Health, _playerUpgradeItem.Damage, isOnStart: true);
        // The scale is a diameter, twice the radius that the trigger capsule gets: 1.5 gives 3.
        fightFx.Scale = new Vector3(2 * _playerConfigs.DefaultRadius);
        _collider.Radius = _playerConfigs.DefaultRadius;
        fightFx.Active = false;
        magnetFx.Active = false;
    }

    private void Subscribe()
    {
        _signalBus.Subscribe<OnAttackButtonClick>(this, AttackEnemy);
        _signalBus.Subscribe<AllEnemyDeadSignal>(this, OnAllEnemyDead);
        _signalBus.Subscribe<WinLevelSignal>(this, OnWin);
        _signalBus.Subscribe<FinishActionSignal>(this, SetupBeforeTransition);
        _signalBus.Subscribe<GameTransitionEndSignal>(this, SetupAfterTransition);
        _signalBus.Subscribe<StartGameSignal>(this, StartGame);
        _signalBus.Subscribe<RewardPlayerSignal>(this, FullHealth);
        _signalBus.Subscribe<RewardMagnetSignal>(this, UseMagnet);
        _signalBus.Subscribe<StopMagnetSignal>(this, StopMagnet);
        _signalBus.Subscribe<PlayerArmyDeadSignal>(this, StopAttack);
        _signalBus.Subscribe<GameHandHideSignal>(this, OnGameHandHide);
        _signalBus.Subscribe<MiniFeatureUsedSignal>(this, OnMiniFeatureUsed);
        _signalBus.Subscribe<MiniFeatureEndSignal>(this, OnMiniFeatureEnd);
        _signalBus.Subscribe<MiniFeatureShowSignal>(this, OnMiniFeatureShow);
        _signalBus.Subscribe<PlatformShowSignal>(this, OnMiniFeatureShow);
        var weapon = Node.Get<WeaponBase>();
        weapon.ShootStart.Add(this, PlayShoot);
        weapon.ShootEnd.Add(this, PlayShootEnd);
    }

    // A vehicle lent by the daily bonus starts play with its first move, and must keep the joystick.
    private void StartGame()
    {
        if (!IsRiding)
            SwitchMove(true);
    }

    private void OnAllEnemyDead()
    {
        // Stays set until SetupAfterTransition; meanwhile Enter ignores bot zones, attack pads and
        // platform buttons.
        _isAllEnemyDead = true;
        _crowdManager.OnAllEnemyDead();
        // Cleared directly and not through SetWarSide, so no PlayerCrossWarZoneSignal goes out;
        // Regenerate can heal him again.
        _isOnWarZone = false;
        fightFx.Active = false;
        CloseAttackPad();
    }

    private void OnWin()
    {
        SwitchMove(false);
        fightFx.Active = false;
    }

    private void SetupBeforeTransition()
    {
        // Only the effect is hidden. `_isMagnetActive` keeps its value, from which
        // SetupAfterTransition restores the effect.
        magnetFx.Active = false;
        fightFx.Active = false;
        SwitchMove(false);
    }

    private void SetupAfterTransition()
    {
        _isAllEnemyDead = _isOnWarZone = IsFollow = false;
        SwitchMove(true);
        RearmIdleHint();
        magnetFx.Active = _isMagnetActive;
        _joystick.DoReset(false);
    }

    private void OnMiniFeatureUsed() => SwitchMove(false);

    /// <summary>
    /// The feature gate must no longer be busy when this runs: unless he is riding, SwitchMove
    /// would turn the request into another freeze.
    /// </summary>
    private void OnMiniFeatureEnd() => SwitchMove(true);

    /// <summary>
    /// This also forgets the upgrade pad, so the popup cannot open until Enter finds the pad again.
    /// </summary>
    private void OnMiniFeatureShow() => StopUpgradeTimer();

    private void UseMagnet()
    {
        _isMagnetActive = true;
        magnetFx.Active = true;
        // The wider trigger makes coins count as touched from farther away; StopMagnet puts the
        // default radius back.
        _collider.Radius = _playerConfigs.MagnetRadius;
        fightFx.Active = false;
    }

    private void StopMagnet()
    {
        _isMagnetActive = false;
        magnetFx.Active = false;
        _collider.Radius = _playerConfigs.DefaultRadius;
        // He may have crossed the gate while the magnet hid the fight effect, so the current side
        // decides whether it returns.
        if (_isOnWarZone)
            fightFx.Active = true;
    }

    // A player who pays into a pad, watches his army fight or reads a window over the game is not lost: the hint
    // waits for none of them.
    private void UpdateIdleHint()
    {
        // Any one of these restarts the wait, so the time must pass without a break: with an
        // OffTime of 5, a push of the stick after 4 seconds means 5 more. An army left over after
        // the last enemy has died does not hold the hint back.
        if (
            Saves.LevelComplete.Value > LastHintLevel
            || !_joystick.IsAtRest
            || IsOnPad
            || (_playerArmy.Bots.Count > 0 && !_isAllEnemyDead)
            || _volumes.Exists(static volume => volume.Node.Find<BasePaymentZone>() is not null)
            || _joystick.IsCovered
        )
        {
            _offTimer = 0;
            return;
        }
        _offTimer += Clock.Delta;
        // The flag lets the signal out once; the timer runs on, but nothing more is sent until the
        // hint is rearmed.
        if (_offTimer < _playerConfigs.OffTime || _isGameHandShown)
            return;
        _isGameHandShown = true;
        _signalBus.Fire<GameHandShowSignal>();
    }

    private void OnGameHandHide() => RearmIdleHint();

    /// <summary>
    /// Clears the timer along with the flag, so the hint can return only after another full
    /// OffTime. Respawning, a stage transition and the hiding of the hand all come through here.
    /// </summary>
    private void RearmIdleHint() => (_offTimer, _isGameHandShown) = (0, false);

    public sealed class Factory(Template template) : Factory<Player>(template);
}
