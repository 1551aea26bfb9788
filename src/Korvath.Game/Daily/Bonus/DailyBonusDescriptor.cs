namespace Korvath.Daily.Bonus;

/// <summary>One day of the calendar, with the cycle that it lies in.</summary>
/// <param name="RecordSelector">The day, counted from 0.</param>
/// <param name="Entry">The rewards of all the cycle's days.</param>
public sealed record DailyBonusDescriptor(
    int RecordSelector,
    IReadOnlyList<DailyBonusItem> Entry,
    DailyBonusItem? AdditionalLastDayBonus
)
{
    public DailyBonusItem Reward => Entry[RecordSelector];

    /// <summary>What this day brings besides its own reward.</summary>
    public DailyBonusItem? Extra => RecordSelector + 1 == Entry.Count ? AdditionalLastDayBonus : null;

    public DailyBonusItem[] Rewards => Extra is { } extra ? [Reward, extra] : [Reward];
}
