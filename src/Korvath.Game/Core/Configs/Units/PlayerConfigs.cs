namespace Korvath.Core.Configs.Units;

/// <summary>The hero.</summary>
[Config]
public sealed class PlayerConfigs
{
    public float Speed { get; init; } = 5;
    public float RotationSpeed { get; init; } = 100;
    public int Health { get; init; }

    /// <summary>Health regained each second outside the war zone.</summary>
    public float RegenerationHealthSpeed { get; init; }
    public float AttackRadius { get; init; } = 5;

    /// <summary>The share of full health at which the offer to recover opens.</summary>
    public float LowHealthValue { get; init; }

    /// <summary>How far he reaches for coins.</summary>
    public float DefaultRadius { get; init; }

    /// <summary>How far he reaches while the magnet runs.</summary>
    public float MagnetRadius { get; init; }

    /// <summary>Seconds he may stand idle in the first levels before the joystick hint appears.</summary>
    public float OffTime { get; init; } = 6;

    /// <summary>His weapon at each player level.</summary>
    public PlayerUpgradeItem[] Items { get; init; } = [];

    /// <param name="level">The player level less one. Levels past the list keep the last weapon.</param>
    public PlayerUpgradeItem GetCurrentItem(int level) => Items[Math.Min(level, Items.Length - 1)];
}
