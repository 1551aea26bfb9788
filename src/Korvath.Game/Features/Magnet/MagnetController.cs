/*
 * Moves the magnet through a cycle: Wait until the start delay has passed, Button while the video
 * is on offer, Timer while the magnet runs, then Wait again. Tick drives the timed steps, and
 * RewardMagnetSignal moves it to Timer. Hide and Active pause and resume the cycle around popups,
 * attacks and mini-features. They change the display and _isTimerActive but leave _state and
 * _currentTimer alone, so the cycle goes on from where it stopped.
 */
namespace Korvath.Features.Magnet;

/// <summary>Offers the coin magnet for a video and times it. Its clock rests while something else has the screen.</summary>
public sealed class MagnetController(
    SignalBus signalBus,
    MagnetConfig config,
    MagnetUi magnetUi,
    MagnetTimer magnetTimer
) : Service
{
    private State _state;
    private bool _isActive;
    private bool _isTimerActive;
    /// <summary>
    /// Seconds spent in the current phase, shared by Wait and Timer, so entering either one sets it
    /// to 0.
    /// </summary>
    private float _currentTimer;

    public enum State
    {
        /// <summary>
        /// Holds until a game start begins the first wait; Tick and Active show nothing for it.
        /// </summary>
        None,
        Wait,
        Button,
        Timer,
    }

    public override void Initialize()
    {
        _isActive = Saves.LevelComplete.Value >= config.StartLevel;
        signalBus.Subscribe<StartGameSignal>(this, ActiveOnStart);
        signalBus.Subscribe<LevelPartCompletedSignal>(this, Hide);
        signalBus.Subscribe<AllEnemyDeadSignal>(this, EnemyDead);
        signalBus.Subscribe<ShowRewardMagnetSignal>(this, Hide);
        signalBus.Subscribe<RewardMagnetSignal>(this, ActiveTimer);
        signalBus.Subscribe<UpgradePopupCloseSignal>(this, Active);
        signalBus.Subscribe<AttackUiButtonHideSignal>(this, Active);
        signalBus.Subscribe<MiniFeatureEndSignal>(this, Active);
        signalBus.Subscribe<UpgradePopupOpenSignal>(this, Hide);
        signalBus.Subscribe<AttackUiButtonShowSignal>(this, Hide);
        signalBus.Subscribe<MiniFeatureUsedSignal>(this, Hide);
        signalBus.Subscribe<PlatformShowSignal>(this, Hide);
        signalBus.Subscribe<PlayerLevelUpSignal>(this, OnPlayerLevelUp);
        magnetUi.HideAll();
    }

    public override void Tick()
    {
        if (!_isTimerActive)
            return;

        _currentTimer += Clock.Delta;
        if (_state == State.Wait)
            TryShowButton();
        else if (_state == State.Timer)
            TimerLogic();
    }

    private void TryShowButton()
    {
        if (_currentTimer < config.StartDelay)
            return;

        magnetUi.ShowButton();
        _state = State.Button;
    }

    private void TimerLogic()
    {
        if (_currentTimer < config.Duration)
        {
            // Adding 1 before the cut rounds up: with 29.5 of 30 seconds run, 1.5 becomes 1. The
            // text therefore never reaches 0, which would read as ready, while the magnet still
            // works.
            magnetTimer.UpdateTimer((int)(config.Duration - _currentTimer + 1));
            return;
        }

        signalBus.Fire<StopMagnetSignal>();
        BeginWait();
    }

    private void BeginWait()
    {
        magnetUi.HideAll();
        _state = State.Wait;
        _currentTimer = 0;
    }

    private void ActiveOnStart()
    {
        if (!_isActive)
            return;

        // A magnet still running from the last stage carries on with its remaining time; any other
        // phase, even a button on show, goes back to a full wait.
        if (_state == State.Timer)
            magnetUi.ShowTimer();
        else
            BeginWait();
        _isTimerActive = true;
    }

    private void ActiveTimer()
    {
        magnetUi.ShowTimer();
        // Asking for the video went through Hide, which stopped the clock, so it has to be started
        // again here.
        _isTimerActive = true;
        _currentTimer = 0;
        _state = State.Timer;
        signalBus.Fire(new DailyTaskExecutionSignal(DailyTaskType.UseMagnets, 1));
    }

    private void Hide()
    {
        if (!_isActive)
            return;

        _isTimerActive = false;
        magnetUi.HideAll();
    }

    /// <summary>
    /// Resumes what Hide paused. In Wait there is nothing to show and just the clock goes on, while
    /// a button whose video brought no reward appears again.
    /// </summary>
    private void Active()
    {
        if (!_isActive)
            return;

        _isTimerActive = true;
        if (_state == State.Timer)
            magnetUi.ShowTimer();
        else if (_state == State.Button)
            magnetUi.ShowButton();
    }

    private void EnemyDead()
    {
        // A running magnet keeps its time and display after the last enemy falls; a wait or an
        // offer is put away.
        if (_state != State.Timer)
            Hide();
    }

    private void OnPlayerLevelUp(PlayerLevelUpSignal signal)
    {
        // Pauses while the level-up is in process and resumes on the signal that reports it over.
        if (signal.IsProcessActive)
            Hide();
        else
            Active();
    }
}
