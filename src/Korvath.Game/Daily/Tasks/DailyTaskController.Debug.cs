/*
 * Drives the board by hand. The static commands reach the board in the scene through Live, and the
 * instance methods reuse the renewal and resizing of normal play, so their results are saved like
 * any others.
 */
namespace Korvath.Daily.Tasks;

// What the debug console and a designer can do to the board. Without a board in the scene it does nothing.
public sealed partial class DailyTaskController
{
    private const float DebugPeriodSeconds = 4;
    private const float DebugRefreshPause = 0.6f;

    private static DailyTaskController? Live => _instance.Exists() ? _instance : null;

    public static void OpenDailyTasks() => Live?.ShowDailyTaskWindow();

    /// <summary>Lets the period end in a few seconds.</summary>
    public static void ResetDailyTasks()
    {
        // Only the deadline in memory moves; the saved start of the period stays, and the next
        // ReadPeriod works the deadline out afresh. OnCreate also binds this method to
        // DailyTasksRestartSignal.
        if (Live is { } board)
            board._timeToResetItems = board.Now.AddSeconds(DebugPeriodSeconds);
    }

    public static void DebugCompleteFirst() => Live?.DebugCompleteFirstInst();

    public static void DebugCompleteLast() => Live?.DebugCompleteLastInst();

    public static void DebugCompleteAllAndClaim() => Live?.DebugCompleteAllAndClaimInst();

    public void DebugCompleteFirstInst() => Array.Find(_currentItems, IsUnfinished)?.DebugComplete();

    public void DebugCompleteLastInst() => Array.FindLast(_currentItems, IsUnfinished)?.DebugComplete();

    public void DebugCompleteAllAndClaimInst() => Run(ClaimAllAndRefresh());

    public void TotalReset()
    {
        // The task group stays the same, unlike in OnReward. RenewAll has to come first, since it
        // saves the new start that RegisterWatchedTime then copies to mark the period as seen.
        RenewAll();
        RegisterWatchedTime();
    }

    public void ShowResetButton() => ResetButtonIsShown(isShown: true, isFast: false);

    public void HideResetButton() => ResetButtonIsShown(isShown: false, isFast: false);

    public void ShowResetButtonF() => ResetButtonIsShown(isShown: true, isFast: true);

    public void HideResetButtonF() => ResetButtonIsShown(isShown: false, isFast: true);

    private async Routine ClaimAllAndRefresh()
    {
        foreach (var item in _currentItems)
            item.DebugCompleteAndClaim();
        await Wait.Seconds(DebugRefreshPause);
        OnReward();
    }
}
