using System.Text.Json.Serialization;

namespace Korvath.Core.Snapshot;

/// <summary>A building pad and what stands on it: as a stage starts it, hands it on or saves it.</summary>
public sealed class BuildData
{
    /// <summary>The hero paid it off just now. Never set in a saved or carried record.</summary>
    public bool isBought;

    /// <summary>The price.</summary>
    public int completedPrice;

    /// <summary>The amount paid.</summary>
    public int currentPrice;

    /// <summary>The player level that unlocks the pad.</summary>
    public int playerLevel;

    /// <summary>Units waiting in the input zone.</summary>
    public int inCount;

    /// <summary>Units waiting in the output zone, or at a station's stop.</summary>
    public int outCount;

    /// <summary>The step reached on each of the building's ladders.</summary>
    public List<int> upgradesLevel = [0, 0];
    public StockData stockData = new();

    /// <summary>Older snapshots keep the stock under another key.</summary>
    [JsonInclude, JsonPropertyName("storageData")]
    internal StockData FormerStockData
    {
        set => stockData = value;
    }
}
