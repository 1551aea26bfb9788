namespace Korvath.Core.Signals;

public readonly record struct ApplyDailyBonusSignal;

/// <summary>Reports progress of one kind to the daily tasks.</summary>
public readonly record struct DailyTaskExecutionSignal(DailyTaskType Type, int Value);

public readonly record struct DailyTasksRestartSignal;

/// <summary>A daily bonus was applied, so the camera leaves its start view.</summary>
public readonly record struct DailyStartCameraCancelSignal;

public readonly record struct DailyTasksShowAfterHandSignal;
