namespace Korvath.Economy.Upgrades.Ladders;

public sealed class CenterSpeedUpgradeItem : IUpgradeItem
{
    public int Price { get; init; }

    /// <summary>The trainees' pace.</summary>
    public float Speed { get; init; }

    /// <summary>Paths of the course in use.</summary>
    public int PathCount { get; init; }

    /// <summary>Has no effect: a recruit takes the same time to walk in at every step.</summary>
    public float Delay { get; init; }
    public float Percent { get; init; }
    public float AddPercent { get; init; }

    public float GetValue() => Percent;

    public float GetAddValue() => AddPercent;
}
