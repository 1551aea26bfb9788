namespace Korvath.Features.Framework;

/// <summary>The building of a timed mini-feature. It counts down while the stage is fought, and then is ready.</summary>
public abstract class BasePlatformWithTimer : BaseBuild, IRewardPlatform
{
    /// <summary>The badge that offers a video in place of the wait.</summary>
    public Node? freeIcon;
    public required Node timer;
    public required Node moveOutPoint;

    protected CustomAnalytics _customAnalytics = null!;
    protected AdvertisingAdapter _advertisingAdapter = null!;
    protected SignalBus _signalBus = null!;
    protected bool _isEnemyDead;
    protected FeatureGate _gate = null!;
    protected bool _isReadyOnStart;
    protected bool _isRewardFromPlatform;

    private GameManager _gameManager = null!;
    private TimerUi _timerView = null!;
    private RoutineHandle _timer;
    private int _configTimer;
    private int _currentTimer;

    public bool IsReady { get; set; }

    public int CurrentTimer => _currentTimer;

    public int TimeToEnd => _configTimer - _currentTimer;

    protected abstract BaseMiniFeatureConfig Config { get; }

    protected abstract BaseControllerWithTimer Controller { get; }

    protected bool WasEverUsed => Controller.WasEverUsed;

    protected bool CanStartTimer => Node.ActiveInTree && !IsReady && !_timer.IsRunning;

    private int FullLength => WasEverUsed ? Config.CommonUseDelay : Config.StartUseDelay;

    public void Construct(
        CustomAnalytics customAnalytics,
        AdvertisingAdapter advertisingAdapter,
        SignalBus signalBus,
        GameManager gameManager,
        FeatureGate gate
    )
    {
        _customAnalytics = customAnalytics;
        _advertisingAdapter = advertisingAdapter;
        _signalBus = signalBus;
        _gameManager = gameManager;
        _gate = gate;
    }

    /// <summary>Takes over the countdown that the controller carried from the last stage.</summary>
    public override void Build(BuildData data)
    {
        _currentTimer = Controller.Timer;
        _isReadyOnStart = Controller.IsTimerReady;
        Controller.Setup(this);
        _configTimer = FullLength;
        _timerView.UpdateTimer(_configTimer);
    }

    /// <summary>An override asks for the video after this, since a video that is showing is no longer available.</summary>
    public virtual void ShowReward()
    {
        if (!_advertisingAdapter.IsRewardedVideoAvailable())
            return;

        _isRewardFromPlatform = true;
        MovePlayerAway();
    }

    public virtual void Use() => MovePlayerAway();

    public virtual void OnReward()
    {
        _timer.Stop();
        MakeActive(fromReward: true);
    }

    public virtual void MakeActive(bool fromReward)
    {
        IsReady = true;
        _timer.Stop();
        _timerView.UpdateTimer(0);
        freeIcon?.Active = false;
        _currentTimer = 0;
    }

    protected override void OnCreate() => _timerView = Node.GetBelow<TimerUi>(evenInactive: true);

    protected override void OnStart()
    {
        if (_gameManager.IsGameActive)
            StartTimer();
        else
            StartSetup();

        _signalBus.Subscribe<AllEnemyDeadSignal>(this, Stop);
        _signalBus.Subscribe<StartGameSignal>(this, StartTimer);
        _signalBus.Subscribe<PlatformUseSignal>(this, Action);
        _signalBus.Subscribe<CompletedTimerSignal>(this, InvokeTimerCompleted);
    }

    protected virtual void Stop()
    {
        _timer.Stop();
        _isEnemyDead = true;
        _timerView.UpdateTimer(TimerUi.Blank);
        timer.Active = false;
    }

    /// <summary>An override announces the countdown first, if <see cref="CanStartTimer"/>.</summary>
    protected virtual void StartTimer()
    {
        if (!CanStartTimer)
            return;

        _configTimer = FullLength;
        freeIcon?.Active = true;
        _timer = RunWhileActive(Timer());
    }

    protected void StartSetup()
    {
        if (_isReadyOnStart)
            MakeActive(fromReward: false);
        else
            _timerView.UpdateTimer(_isEnemyDead ? TimerUi.Blank : TimeToEnd);
    }

    protected void MovePlayerAway() => SharedContext.Resolve<Player>().MoveFromBuild(moveOutPoint.Position);

    private void InvokeTimerCompleted() => MakeActive(fromReward: false);

    private void Action(PlatformUseSignal signal)
    {
        // A stop on a pad in the moment that another feature takes the screen would start a second one beside it.
        if (signal.Platform != this || _gate.IsBusy)
            return;

        if (IsReady)
            Use();
        else
            ShowReward();
    }

    private async Routine Timer()
    {
        IsReady = false;
        for (; _currentTimer < _configTimer; _currentTimer++)
        {
            _timerView.UpdateTimer(TimeToEnd);
            await Wait.Seconds(1);
        }

        _timer = default;
        MakeActive(fromReward: false);
    }
}
