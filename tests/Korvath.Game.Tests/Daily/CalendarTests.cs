/*
 * Checks how the daily calendar steps from day to day and cycle to cycle, and how a hero's look is
 * chosen from a reward. The constructor starts a game held in boot, because the sums read and
 * write the static Saves. Calendar builds small calendars from a list of cycle lengths, and the
 * theories then set the selectors or the skin directly before calling the code under test.
 */
namespace Korvath.Game.Tests.Daily;

/// <summary>The sums of the calendar and of the hero's wardrobe, on saved values that play seldom leads to.</summary>
public sealed class CalendarTests : GameTest
{
    public CalendarTests() => Start(new SessionOptions { StaysInBoot = true });

    /// <summary>
    /// Day -1 means that nothing is claimed yet, so day 0 comes next. Saved day 40 of seven counts
    /// as the last, 6, and leads on to the next cycle. With three cycles, saved cycle 9 at day 3
    /// goes on in cycle 2, the last, but at day 6 it moves to cycle 1, which is (9 + 1) mod 3.
    /// </summary>
    [Theory]
    [InlineData("7 7 7", 0, -1, 0, 0, 0)]
    [InlineData("7 7 7", 0, 3, 3, 0, 4)]
    [InlineData("7 7 7", 0, 6, 6, 1, 0)]
    [InlineData("7 7 7", 2, 6, 6, 0, 0)]
    [InlineData("7 7 7", 1, 40, 6, 2, 0)]
    [InlineData("7 7 7", 9, 3, 3, 2, 4)]
    [InlineData("7 7 7", 9, 6, 6, 1, 0)]
    [InlineData("1 3", 0, -1, 0, 0, 0)]
    [InlineData("1 3", 0, 0, 0, 1, 0)]
    public void A_claim_takes_the_day_after_the_last_and_the_next_cycle_after_a_last_day(
        string days,
        int savedCycle,
        int savedDay,
        int lastDay,
        int cycle,
        int day
    )
    {
        var calendar = Calendar(days);
        (Saves.DailyBonusConfigSelector.Value, Saves.DailyBonusRecordSelector.Value) = (savedCycle, savedDay);
        Assert.Equal(lastDay, calendar.GetDailyBonusDescriptor()!.RecordSelector);

        // The preview is taken before the selectors move and must equal the current day after they
        // have moved, so what is shown and what is claimed agree.
        var next = calendar.GetNextDailyBonusDescriptor()!;
        calendar.IncrementDailyBonusSelectors();

        Assert.Same(calendar.ConfigEntrys[cycle].Records, next.Entry);
        Assert.Equal(day, next.RecordSelector);
        Assert.Equal((cycle, day), (Saves.DailyBonusConfigSelector.Value, Saves.DailyBonusRecordSelector.Value));
        Assert.Equal(next, calendar.GetDailyBonusDescriptor());
        // The extra reward belongs to the last day alone; in a cycle of one day that is also the
        // first day.
        Assert.Equal(day == calendar.ConfigEntrys[cycle].Records.Length - 1, next.Extra is not null);
    }

    [Fact]
    public void Without_a_cycle_there_is_no_day_and_nothing_moves()
    {
        var calendar = Calendar("");
        calendar.IncrementDailyBonusSelectors();

        Assert.Null(calendar.GetDailyBonusDescriptor());
        Assert.Null(calendar.GetNextDailyBonusDescriptor());
        Assert.Equal((0, -1), (Saves.DailyBonusConfigSelector.Value, Saves.DailyBonusRecordSelector.Value));
    }

    /// <summary>
    /// A negative value means one step on, whatever its size: with three looks, -1 leads from 2 to
    /// 0 and so does -3. Other values name a look, and 5 is held to the last one, 2.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { -1, -1, -1 }, new[] { 0, 1, 2 })]
    [InlineData(0, new[] { 5, -3, 1 }, new[] { 2, 0, 1 })]
    public void A_new_look_is_worn_from_the_claim_and_the_next_in_turn_wraps_round(int worn, int[] values, int[] after)
    {
        Saves.PlayerSkin.Value = worn;

        List<int> seen = [];
        foreach (var value in values)
        {
            DailyBonusExecutor.PreApply(new DailyBonusItem { Type = DailyBonusType.HeroVisual, Value = value });
            seen.Add(Saves.PlayerSkin.Value);
        }

        Assert.Equal(after, seen);
    }

    /// <summary>
    /// Each number is the length of one cycle, so "1 3" gives a cycle of one day and one of three.
    /// A text without numbers gives a calendar without cycles.
    /// </summary>
    private static DailyBonusConfig Calendar(string days) =>
        new()
        {
            ConfigEntrys =
            [
                .. days.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(length => new DailyBonusConfigEntry
                    {
                        Records =
                        [
                            .. Enumerable.Range(0, int.Parse(length)).Select(_ => Reward(DailyBonusType.MoneySilver)),
                        ],
                        AdditionalLastDayBonus = Reward(DailyBonusType.MoneyGold),
                    }),
            ],
        };

    private static DailyBonusItem Reward(DailyBonusType type) => new() { Type = type, Value = 10 };
}
