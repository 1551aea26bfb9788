namespace Korvath.Daily.Tasks;

/// <summary>One slot of the task board: its task, and how far the player has come with it.</summary>
public sealed partial class DailyTaskPresenterItem : Component
{
    public required DailyTaskController _controller;

    /// <summary>The slot's own number, which is also that of its task in every group.</summary>
    public int _taskNumberOnObj;

    public DailyTaskSaveRecord RecordForSave;

    private DailyTaskConfig _config = null!;
    private SignalBus _signalBus = null!;
    private TimeProvider _time = null!;

    /// <summary>None until the board hands one out.</summary>
    public DailyTaskItem? Item { get; set; }

    /// <summary>When the slot was given its task.</summary>
    public DateTimeOffset RegistrationTimecode { get; private set; }

    public void Construct(DailyTaskConfig config, SignalBus signalBus, TimeProvider time) =>
        (_config, _signalBus, _time) = (config, signalBus, time);

    public TaskState CheckState()
    {
        if (RecordForSave.Claimed)
            return TaskState.Claimed;
        return RecordForSave.Completed || RecordForSave.Progress >= Item?.N
            ? TaskState.Completed
            : TaskState.InProgress;
    }

    public void TryRegisterProgress(DailyTaskType type, int value)
    {
        if (!RecordForSave.Completed && Item?.Type == type)
        {
            RecordForSave.Progress = Math.Min(RecordForSave.Progress + value, Item.N);
            RecordForSave.Completed = RecordForSave.Progress == Item.N;
            if (RecordForSave.Completed)
                Saves.DailyTasksNotification.Add(1);
        }
        FullRedraw(isSlow: false);
    }

    public void Claim() => Claim(isSlow: true);

    /// <summary>Takes the slot's task of the current group.</summary>
    public void UpdateTask(DateTimeOffset dt, bool isSlow)
    {
        var group = GetSafeTaskGroup(Saves.DailyTasksGroupPick.Value);
        RegistrationTimecode = dt;
        RecordForSave = new() { TaskGroup = group, TaskNumber = GetSafeTaskNumber(group, _taskNumberOnObj) };
        SaveTimecode();
        Log.Info($">>> UpdateTask - {_taskNumberOnObj}");
        Item = GetSafeTaskItem(group, RecordForSave.TaskNumber);
        TransitionVisualisation(isSlow);
    }

    public void InitByRecord(DailyTaskSaveRecord record, bool isSlow)
    {
        RecordForSave = record;
        if (record.TimeCode == 0)
            RecordForSave.TimeCode = DateCode.Of(_time.GetUtcNow());
        RestoreTimecode();
        Item = GetSafeTaskItem(record.TaskGroup, _taskNumberOnObj);
        TransitionVisualisation(isSlow);
    }

    /// <summary>A slot that has never had a task, as while the board waits for the first levels, saves no time.</summary>
    public void SaveTimecode() =>
        RecordForSave.TimeCode = RegistrationTimecode == default ? 0 : DateCode.Of(RegistrationTimecode);

    public void RestoreTimecode() => RegistrationTimecode = DateCode.ToMoment(RecordForSave.TimeCode);

    public int GetSafeTaskGroup(int taskGroup) => Math.Clamp(taskGroup, 0, _config.TaskGroups.Length - 1);

    public int GetSafeTaskNumber(int taskGroup, int taskNumber) =>
        Math.Clamp(taskNumber, 0, TasksOf(taskGroup).Length - 1);

    public DailyTaskItem GetSafeTaskItem(int taskGroup, int taskNumber) =>
        TasksOf(taskGroup)[GetSafeTaskNumber(taskGroup, taskNumber)];

    private DailyTaskItem[] TasksOf(int taskGroup) => _config.TaskGroups[GetSafeTaskGroup(taskGroup)].DailyTasks;

    private void Claim(bool isSlow)
    {
        if (CheckState() != TaskState.Completed)
            return;
        RecordForSave.Completed = RecordForSave.Claimed = true;
        FullRedraw(isSlow);
        Run(_controller.OnClaimButtonPressed(this));
    }
}
