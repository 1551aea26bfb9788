/*
 * Runs the tutorial as a chain of states. SetupState stores a state, shows its label and
 * subscribes to the signal, or starts the cut, that ends it. The handler or the cut then calls
 * CompletedState, which tidies up according to the current state and reaches the next one through
 * GoOn, at once or after a pause. The private handlers unsubscribe before they call
 * CompletedState, since a second call during a pause would move the tutorial on twice.
 */
namespace Korvath.Ui.Tutorials;

public sealed partial class TutorialController
{
    private const float SmallLabel = 0.8f;
    private const float PauseAfterCoins = 0.4f;
    private const float PauseAfterBuilding = 1;
    private const float PauseAfterPickUp = 0.5f;
    private const float TrainingSeconds = 5;

    private static CreateBotZone BusStop => InScene<BusStation>().Node.GetBelow<CreateBotZone>();

    /// <summary>
    /// A state needs an entry in items to run, Completed included. Without one it is stored, but
    /// nothing is subscribed or shown and the chain stops there.
    /// </summary>
    public void SetupState(TutorialState state)
    {
        _state = state;
        if (ItemOf(state) is not { } item)
            return;
        _tutorialItem = item;
        switch (state)
        {
            case TutorialState.CollectTags:
                _signalBus.Subscribe<TutorialStackCollectSignal>(this, OnStackCollected);
                ShowLabel();
                break;
            case TutorialState.BuildBuilding:
                _signalBus.Subscribe<SetupBuildSignal>(this, OnBuilt);
                ShowLabel();
                break;
            case TutorialState.ShowRecruiters:
                FirstRecruit = true;
                Run(ShowFirstBus());
                break;
            case TutorialState.PickUpRecruiters:
                // The handler and the label must be in place before PlayerEnterInZone below. If
                // the recruits change hands within that call, OnRecruitsTaken turns the label off,
                // and a ShowLabel after it would bring it back.
                BusStop.OnPlayerAddBot.Add(this, OnRecruitsTaken);
                ShowLabel(SmallLabel);
                // A stop hands its recruits over as he steps in, and he may have been waiting there for the bus.
                if (BusStop.IsPlayerInZone)
                    BusStop.PlayerEnterInZone();
                break;
            case TutorialState.TrainRecruiters:
                _signalBus.Subscribe<TutorialAddBotSignal>(this, OnRecruitsDropped);
                ShowLabel();
                break;
            case TutorialState.ShowEnemy:
                InScene<BuildObject>().OnFullOutZone();
                Run(ShowFightPad());
                break;
            case TutorialState.FightEnemy:
                ShowLabel();
                _signalBus.Subscribe<GoToFightSignal>(this, OnFight);
                // The label gives way while the attack button is shown. Show brings it back only
                // if Setup has turned it on for a step and TurnOff has not ended it.
                _signalBus.Subscribe<AttackUiButtonShowSignal>(this, _tutorialUi.Hide);
                _signalBus.Subscribe<AttackUiButtonHideSignal>(this, _tutorialUi.Show);
                break;
            case TutorialState.WaitKillEnemy:
                _signalBus.Subscribe<AllEnemyDeadSignal>(this, OnAllEnemyDead);
                break;
            case TutorialState.CaptureFlag:
                ShowLabel();
                _signalBus.Subscribe<FinishActionSignal>(this, CompletedState);
                break;
            case TutorialState.Completed:
                Completed();
                break;
        }
    }

    /// <summary>
    /// Acts on the stored state and not on who calls, so it must be called while the step that
    /// ended is still the current one.
    /// </summary>
    public void CompletedState()
    {
        switch (_state)
        {
            case TutorialState.CollectTags:
                Run(GoOnAfter(PauseAfterCoins));
                break;
            case TutorialState.BuildBuilding:
                Run(GoOnAfter(PauseAfterBuilding));
                break;
            case TutorialState.PickUpRecruiters:
                _tutorialUi.Text.FontSize = _defaultTextSize;
                Run(GoOnAfter(PauseAfterPickUp));
                break;
            case TutorialState.TrainRecruiters:
                Run(GoOnAfter(TrainingSeconds));
                break;
            case TutorialState.FightEnemy:
                _tutorialUi.TurnOff();
                // Left subscribed, these two would go on switching the label in later steps.
                _signalBus.Unsubscribe<AttackUiButtonShowSignal>(_tutorialUi.Hide);
                _signalBus.Unsubscribe<AttackUiButtonHideSignal>(_tutorialUi.Show);
                GoOn();
                break;
            case TutorialState.CaptureFlag:
                _tutorialUi.TurnOff();
                GoOn();
                break;
            case TutorialState.ShowRecruiters or TutorialState.ShowEnemy or TutorialState.WaitKillEnemy:
                GoOn();
                break;
            case TutorialState.Completed:
                Completed();
                break;
        }
    }

    /// <summary>
    /// Waits a frame so that badges added while the signal is being handled are hidden too. The
    /// search includes inactive objects, or it would miss a collider that is switched off.
    /// </summary>
    private static async Routine TidyNewBuilding()
    {
        await Wait.NextFrame();
        ShowBadges(false);
        InScene<BusStation>().Node.FindBelow<UpgradeCollider>(evenInactive: true)?.Node.Active = true;
    }

    /// <summary>
    /// Relies on the order of the enum: BuildBuilding, 2, leads to ShowRecruiters, 3.
    /// </summary>
    private void GoOn() => SetupState(_state + 1);

    private async Routine GoOnAfter(float seconds)
    {
        _tutorialUi.TurnOff();
        // During this wait _state still names the finished step.
        await Wait.Seconds(seconds);
        GoOn();
    }

    private void ShowLabel(float scale = 1)
    {
        _tutorialUi.Setup(_tutorialItem);
        // Setup resets the scale to one, so the step's own scale has to come after it.
        _tutorialUi.Node.Scale = new Vector3(scale);
    }

    private void OnStackCollected()
    {
        _signalBus.Unsubscribe<TutorialStackCollectSignal>(OnStackCollected);
        // The pause that starts here outlasts the lines below, so the collider is off before the
        // build step is set up.
        CompletedState();
        if (World.Find<UpgradeObject>() is not { } holder)
            return;
        holder.Node.FindBelow<UpgradeCollider>()?.Node.Active = false;
        holder.HideHint();
    }

    private void OnBuilt()
    {
        _signalBus.Unsubscribe<SetupBuildSignal>(OnBuilt);
        CompletedState();
        Run(TidyNewBuilding());
    }

    private void OnRecruitsTaken()
    {
        BusStop.OnPlayerAddBot.Remove(OnRecruitsTaken);
        CompletedState();
    }

    private void OnRecruitsDropped()
    {
        _signalBus.Unsubscribe<TutorialAddBotSignal>(OnRecruitsDropped);
        CompletedState();
    }

    private void OnFight()
    {
        _comingController.MakeActive();
        _signalBus.Unsubscribe<GoToFightSignal>(OnFight);
        InScene<PlayerCreateBotZone>().ForceClean();
        CompletedState();
    }

    private void OnAllEnemyDead()
    {
        _signalBus.Unsubscribe<AllEnemyDeadSignal>(OnAllEnemyDead);
        CompletedState();
    }
}
