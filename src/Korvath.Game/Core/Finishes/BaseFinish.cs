namespace Korvath.Core.Finishes;

/// <summary>What waits at the end of a stage. It reveals itself once play has started and the last zone has fallen.</summary>
public abstract class BaseFinish : Component
{
    private const float RevealDelay = 1;

    private SignalBus _signalBus = null!;
    private FeatureGate _featureGate = null!;
    private bool _isGameStart;
    private bool _isEnemyDead;

    public void Construct(SignalBus signalBus, FeatureGate featureGate) =>
        (_signalBus, _featureGate) = (signalBus, featureGate);

    public virtual void Setup(BaseFinishConfig? config) { }

    protected override void OnStart()
    {
        _signalBus.Subscribe<AllEnemyDeadSignal>(this, OnEnemyDead);
        _signalBus.Subscribe<StartGameSignal>(this, OnGameStart);
        _signalBus.Subscribe<FinishActionSignal>(this, StartFinishAction);
    }

    /// <summary>Shows the finish to the player, if there is anything to show, and calls <see cref="Unlock"/>.</summary>
    protected virtual Routine EnemyDeadAction()
    {
        Unlock();
        return Routine.Finished;
    }

    /// <summary>What happens when the hero arrives.</summary>
    protected virtual Routine FinishAction() => Routine.Finished;

    protected void Unlock() => _signalBus.Fire<FinishMoveSignal>();

    private void OnEnemyDead() => Meet(ref _isEnemyDead);

    private void OnGameStart() => Meet(ref _isGameStart);

    private void Meet(ref bool condition)
    {
        if (condition)
            return;
        condition = true;
        if (_isGameStart && _isEnemyDead)
            Run(Reveal());
    }

    private async Routine Reveal()
    {
        // A weapon that has felled the last enemy keeps the camera until its use is over.
        await Wait.Until(() => !_featureGate.IsBusy);
        await Wait.Seconds(RevealDelay);
        await EnemyDeadAction();
    }

    private void StartFinishAction() => Run(FinishAction());
}
