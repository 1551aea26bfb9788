namespace Korvath.Daily.Bonus;

/// <summary>
/// The rewards that were claimed and not yet granted, oldest first. They are saved as "kind:value" pairs, so they
/// outlive the run, and a change to the calendar too.
/// </summary>
internal sealed class PendingRewards
{
    private readonly List<DailyBonusItem> _rewards =
    [
        .. Saves.DailyBonusPending.Value.Split(',').Select(Read).OfType<DailyBonusItem>(),
    ];

    public bool IsEmpty => _rewards.Count == 0;

    public void Add(IEnumerable<DailyBonusItem> rewards)
    {
        _rewards.AddRange(rewards);
        Save();
    }

    public bool Any(Predicate<DailyBonusItem> match) => _rewards.Exists(match);

    /// <summary>Removes the oldest reward that matches, if there is one.</summary>
    public DailyBonusItem? Take(Predicate<DailyBonusItem> match)
    {
        if (_rewards.Find(match) is not { } reward)
            return null;
        _rewards.Remove(reward);
        Save();
        return reward;
    }

    private static DailyBonusItem? Read(string pair) =>
        pair.Split(':') is [var kind, var amount]
        && Enum.TryParse<DailyBonusType>(kind, out var type)
        && int.TryParse(amount, out var value)
        && value is >= DailyBonusItem.NextSkin and <= DailyBonusItem.LargestValue
            ? new DailyBonusItem { Type = type, Value = value }
            : null;

    private void Save() =>
        Saves.DailyBonusPending.Value = string.Join(',', _rewards.Select(reward => $"{reward.Type}:{reward.Value}"));
}
