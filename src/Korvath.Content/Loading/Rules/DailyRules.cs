/*
 * Matches the task groups to DailyTaskController and the bonus cycles to BonusWindow, whose
 * constants set how many entries each must hold, and bounds the numbers within them. The first
 * half of Check deals with tasks and the second with bonuses. Each rule stands alone, so one
 * record can be reported by several.
 */
using Korvath.Content.Screens.Daily;

namespace Korvath.Content.Loading.Rules;

/// <summary>The rules of the daily tasks and the bonus calendar.</summary>
internal sealed class DailyRules : IContentRules
{
    private const int Slots = DailyTaskController.NUMBER_OF_RECORDS;
    private const string ShutAtFirst = "must be set, to leave the first two levels to the tutorials";

    public void Check(RuleCheck check)
    {
        check.Require<DailyTaskConfig>(
            "hoursToReset",
            tasks => tasks.GetTimeSpanToReset() is >= 1 and <= 24,
            "must lie between 1 and 24"
        );
        check.Require<DailyTaskConfig>("taskGroups", tasks => tasks.TaskGroups.Length > 0, "needs at least one group");
        // The switch is read from the data, yet only true is accepted; the bonus calendar has the
        // same rule below.
        check.Require<DailyTaskConfig>(
            "disableTasksForFirstTwoLevels",
            tasks => tasks.DisableTasksForFirstLevels(),
            ShutAtFirst
        );
        check.Require<TaskGroup>("dailyTasks", group => group.DailyTasks.Length == Slots, $"must hold {Slots} tasks");
        check.Require<DailyTaskItem>("n", task => task.N > 0, "must be above 0");
        check.Require<DailyTaskItem>("bonusValue", task => task.BonusValue >= 0, "must not be below 0");

        check.Require<DailyBonusConfig>(
            "disableDailyBonusAtFirstTwoLevels",
            bonus => bonus.DisableDailyBonusAtFirstTwoLevels,
            ShutAtFirst
        );
        check.Require<DailyBonusConfigEntry>(
            "records",
            cycle => cycle.Records.Length == BonusWindow.Days,
            $"must hold {BonusWindow.Days} days"
        );
        // Fails only when the extra bonus and the last record are both weapons. A cycle with no
        // extra bonus or no records does not match the pattern and passes; a wrong number of days
        // is left to the rule above.
        check.Require<DailyBonusConfigEntry>(
            "additionalLastDayBonus",
            cycle => cycle is not { AdditionalLastDayBonus.IsWeapon: true, Records: [.., { IsWeapon: true }] },
            "must not be a second weapon on the last day"
        );
        check.Require<DailyBonusItem>("type", bonus => bonus.Type != DailyBonusType.WeaponVisual, "grants nothing");
        // The value is bounded for money alone; for other types this rule does not look at it.
        check.Require<DailyBonusItem>(
            "value",
            bonus =>
                bonus.Type is not (DailyBonusType.MoneySilver or DailyBonusType.MoneyGold)
                || bonus.Value is >= 1 and <= DailyBonusItem.LargestValue,
            $"must lie between 1 and {DailyBonusItem.LargestValue}"
        );
        check.Require<DailyBonusItem>("sprite", bonus => bonus.Sprite is not null, "is needed");
    }
}
