namespace Korvath.Core.Configs.Buildings;

/// <summary>The stock of one kind of camp.</summary>
public sealed class StockConfigItem
{
    public BuildType BuildType { get; init; }
    public required Template BoxPrefab { get; init; }
    public required Template CoinPrefab { get; init; }

    /// <summary>The step between boxes: x within a row, z from row to row, y from layer to layer.</summary>
    public Vector3 Offset { get; init; }
    public int PlayerUnlockLevel { get; init; }
    public int UnlockPrice { get; init; }
    public int MaxCount { get; init; }

    /// <summary>Boxes in a row.</summary>
    public int RowCount { get; init; }

    /// <summary>Rows in a layer.</summary>
    public int ColumnCount { get; init; }

    /// <summary>The step between coins on the intake stack.</summary>
    public Vector3 CoinOffset { get; init; }
    public int CoinMaxCount { get; init; }
}
