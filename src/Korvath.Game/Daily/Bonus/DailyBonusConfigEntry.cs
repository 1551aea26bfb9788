namespace Korvath.Daily.Bonus;

/// <summary>One cycle of the calendar.</summary>
public sealed class DailyBonusConfigEntry
{
    public DailyBonusItem? AdditionalLastDayBonus { get; init; }

    /// <summary>The reward of each day.</summary>
    public required DailyBonusItem[] Records { get; init; }
}
