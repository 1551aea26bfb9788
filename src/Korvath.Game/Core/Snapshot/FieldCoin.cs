using System.Text.Json.Serialization;

namespace Korvath.Core.Snapshot;

/// <summary>A coin lying on the field.</summary>
public sealed class FieldCoin
{
    public float CoinPositionX;
    public float CoinPositionZ;
    public float CoinPositionY;
    public bool IsGold;
    public int Value;

    /// <summary>The dying hero dropped it; written only then.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public bool IsFromDeadPlayer;
}
