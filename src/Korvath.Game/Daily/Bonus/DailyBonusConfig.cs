namespace Korvath.Daily.Bonus;

/// <summary>The calendar of daily bonuses. Each claim takes the day after the last one, however long ago that was.</summary>
[Config]
public sealed class DailyBonusConfig
{
    /// <summary>Whether the window opens by itself when a bonus is due.</summary>
    public bool EnableDailyBonus { get; init; }

    /// <summary>The day of the very first start counts as visited.</summary>
    public bool DisableDailyBonusOnFirstBoot { get; init; }
    public bool DisableDailyBonusAtFirstTwoLevels { get; init; }

    /// <summary>The cycles, which take turns.</summary>
    public DailyBonusConfigEntry[] ConfigEntrys { get; init; } = [];

    private int Cycle => Math.Clamp(Saves.DailyBonusConfigSelector.Value, 0, ConfigEntrys.Length - 1);

    private int LastDay => ConfigEntrys[Cycle].Records.Length - 1;

    /// <summary>The day that was claimed last, or the first before any claim.</summary>
    public DailyBonusDescriptor? GetDailyBonusDescriptor() =>
        ConfigEntrys.Length == 0 ? null : Describe(Cycle, Math.Clamp(Saves.DailyBonusRecordSelector.Value, 0, LastDay));

    public DailyBonusDescriptor? GetNextDailyBonusDescriptor()
    {
        if (ConfigEntrys.Length == 0)
            return null;
        var (cycle, day) = Next();
        return Describe(cycle, day);
    }

    public void IncrementDailyBonusSelectors()
    {
        if (ConfigEntrys.Length > 0)
            (Saves.DailyBonusConfigSelector.Value, Saves.DailyBonusRecordSelector.Value) = Next();
    }

    private (int Cycle, int Day) Next()
    {
        var day = Math.Clamp(Saves.DailyBonusRecordSelector.Value, -1, LastDay);
        return day < LastDay
            ? (Cycle, day + 1)
            : ((int)((Saves.DailyBonusConfigSelector.Value + 1L) % ConfigEntrys.Length), 0);
    }

    private DailyBonusDescriptor Describe(int cycle, int day) =>
        new(day, ConfigEntrys[cycle].Records, ConfigEntrys[cycle].AdditionalLastDayBonus);
}
