namespace Korvath.Economy.Camps;

public sealed partial class BuildObject
{
    /// <summary>Seconds that a recruit takes from his slot to the course.</summary>
    private const float WalkInTime = 0.5f;

    private int _inviteCount;
    private RoutineHandle _trainingCor;

    private bool CanTakeTrainee => _model.HasRoom && !OutputZone.IsAllSlotFull();

    private DailyTaskType? TrainingTask =>
        buildType switch
        {
            BuildType.TrainingSolder => DailyTaskType.TrainSoldiers,
            BuildType.TrainingTank or BuildType.TrainingTank_1 => DailyTaskType.TrainTanks,
            BuildType.TrainingMachineGun => DailyTaskType.TrainMachineGunners,
            BuildType.TrainingGrenadier => DailyTaskType.TrainBombers,
            _ => null,
        };

    public void StartTraining()
    {
        ShowWaitingCount();
        if (!_trainingCor.IsRunning)
            _trainingCor = RunWhileActive(Train());
    }

    public void OnZoneInvite()
    {
        _inviteCount++;
        if (InputZone.BotsInZoneCount() > 0 && !_trainingCor.IsRunning)
            StartTraining();
    }

    /// <summary>A trainee has finished: brings out the unit that he has become.</summary>
    public void ExitOneBot(BotPlaceSlot? slot)
    {
        if (slot is null || _isStageOver)
            return;

        var bot = OutputZone.SpawnOneNow(outputZoneStartCreatePoint.Position, slot);
        if (_model is Zone2 or Zone3)
            levelUpFx?.Spawn(bot.Node);
        if (TrainingTask is { } task)
            _signalBus.Fire(new DailyTaskExecutionSignal(task, 1));
    }

    private async Routine Train()
    {
        while (_inviteCount > 0 && InputZone.BotsInZoneCount() > 0)
        {
            if (
                _model.IsEnable
                && CanTakeTrainee
                && InputZone.DestroyFirstContainsBot(inputZoneEndDestructPoint.Position, WalkInTime)
            )
            {
                _inviteCount--;
                await Wait.Seconds(WalkInTime);
                ShowWaitingCount();

                // The medic may have taken the last slot meanwhile. The recruit then waits indoors.
                while (!CanTakeTrainee)
                    await Wait.NextFrame();
                StartTrainee(OutputZone.GetFirstFreeSlot()!);
            }
            await Wait.NextFrame();
        }
    }

    private void StartTrainee(BotPlaceSlot slot)
    {
        // A tank's crew shares one slot, which the course reserves when the last of them is aboard.
        if (_model is not Zone4)
            slot.MarkIsBlock();
        _model.Add(slot);
    }
}
