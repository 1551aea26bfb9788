namespace Korvath.Core.Kinds;

/// <summary>One coin, carried or lying on the field.</summary>
public readonly record struct CurrencyData
{
    public CurrencyData(CurrencyType type, int value, bool isFromDeadPlayer = false)
    {
        Type = type;
        Value = Math.Max(value, 1);
        IsFromDeadPlayer = isFromDeadPlayer;
    }

    public CurrencyType Type { get; }

    /// <summary>The coin's worth, at least 1.</summary>
    public int Value { get; }

    /// <summary>The dying hero dropped it, so the magnet never doubles it.</summary>
    public bool IsFromDeadPlayer { get; }
}
