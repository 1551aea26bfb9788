namespace Korvath.Core.Configs.Units;

/// <summary>Coins of one currency that a unit leaves where it dies.</summary>
public sealed class DropCoinItem
{
    public CurrencyType Type { get; init; }

    /// <summary>How many coins.</summary>
    public int Amount { get; init; } = 1;

    /// <summary>What they are worth together.</summary>
    public int Value { get; init; } = 1;
}
