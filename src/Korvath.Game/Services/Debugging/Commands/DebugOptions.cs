/*
 * Offers wallet, level, timer, bot, daily-bonus, daily-task and save actions to the options page.
 * ConsoleOption.AllOf finds the members by their Option mark: an int property becomes a number
 * that can be read and written, a method without parameters becomes an action. Wallet, level and
 * timer members go through DebugFacade.Instance, the others to Saves, the daily controllers or
 * DebugGameEvents.
 */
namespace Korvath.Services.Debugging.Commands;

/// <summary>What the game puts on the console's options page.</summary>
public sealed class DebugOptions
{
    private const string Gameplay = "Gameplay";

    [Option(Gameplay), OptionRange(0, 10000, step: 50)]
    public int Silver
    {
        get => Facade?.GetSoftCurrencyValue() ?? 0;
        set => Facade?.SetSoftCurrencyValue(value);
    }

    [Option(Gameplay), OptionRange(0, 10000, step: 50)]
    public int Gold
    {
        get => Facade?.GetHardCurrencyValue() ?? 0;
        set => Facade?.SetHardCurrencyValue(value);
    }

    /// <summary>
    /// The range starts at 0, but the facade raises 0 to 1, so the value read back is then 1.
    /// Setting replaces the level and adds nothing to it.
    /// </summary>
    [Option(Gameplay), OptionRange(0, 10, step: 1)]
    public int AddPlayerLevel
    {
        get => Facade?.GetPlayerLevel() ?? 0;
        set => Facade?.SetSetPlayerLevel(value);
    }

    /// <summary>
    /// Looked up at each use, because the facade changes with the scene; while there is none,
    /// numbers read 0 and the members that use it do nothing.
    /// </summary>
    private static DebugFacade? Facade => DebugFacade.Instance;

    [Option(Gameplay)]
    public void NextLevel() => Facade?.NextLevel();

    [Option(Gameplay)]
    public void RestartLevel() => Facade?.RestartLevel();

    [Option(Gameplay)]
    public void WinLevel() => Facade?.WinLevel();

    [Option(Gameplay)]
    public void NextLevelPart() => Facade?.NextLevelPart();

    [Option(Gameplay)]
    public void CompletedTimers() => Facade?.CompletedTimers();

    [Option(Gameplay)]
    public void FinishActivation() => Facade?.FinishActivation();

    [Option(Gameplay)]
    public void AllowStaticBots() => Saves.AllowStaticBotsFromUser.Value = 1;

    [Option(Gameplay)]
    public void DisallowStaticBots() => Saves.AllowStaticBotsFromUser.Value = 0;

    [Option(Gameplay)]
    public void NextDayForDailyBonus()
    {
        AgeLastVisit();
        Host.Quit();
    }

    [Option(Gameplay)]
    public void SafeOpenDailyBonus() => DailyBonusController.SafeShowDailyBonusWindow();

    [Option(Gameplay)]
    public void OpenAndApplyDailyBonus()
    {
        AgeLastVisit();
        DailyBonusController.OpenAndApplyDailyBonus();
    }

    [Option(Gameplay)]
    public void ResetDailyTasks() => DailyTaskController.ResetDailyTasks();

    [Option(Gameplay)]
    public void OpenDailyTasks() => DailyTaskController.OpenDailyTasks();

    [Option(Gameplay)]
    public void ClearDailyTasksLastWatchedTime() => Saves.DailyTasksLastTimeWatched.Value = "";

    [Option(Gameplay)]
    public void CompleteFirstTask() => DailyTaskController.DebugCompleteFirst();

    [Option(Gameplay)]
    public void CompleteLastTask() => DailyTaskController.DebugCompleteLast();

    [Option(Gameplay)]
    public void CompleteAllTasksAndClaim() => DailyTaskController.DebugCompleteAllAndClaim();

    /// <summary>
    /// Ends the run as well: DeleteSaves quits after emptying the store.
    /// </summary>
    [Option(Gameplay)]
    public void DeletePrefs() => DebugGameEvents.DeleteSaves();

    /// <summary>
    /// Lowers the saved number by one and stops at 0: 5 becomes 4, 0 stays 0.
    /// </summary>
    private static void AgeLastVisit() => Saves.LastVisitDate.Value = Math.Max(Saves.LastVisitDate.Value - 1, 0);
}
