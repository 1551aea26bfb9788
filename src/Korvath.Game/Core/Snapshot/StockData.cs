namespace Korvath.Core.Snapshot;

/// <summary>A camp's stock of weapon boxes.</summary>
public sealed class StockData
{
    public bool isUnlock;

    /// <summary>Coins paid toward unlocking it.</summary>
    public int currentValue;
    public int boxCount;
    public int coinsCount;
}
