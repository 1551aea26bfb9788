namespace Korvath.Core.Configs.Features;

/// <summary>The armed vehicle. A turn rate is the share of the remaining angle turned in a second.</summary>
[Config]
public sealed class HammerConfig : BaseMiniFeatureConfig
{
    /// <summary>Levels to complete before it has its stronger stats.</summary>
    public int ExtraConfigUseLevel { get; init; } = 5;
    public float MoveSpeed { get; init; }

    /// <summary>The turn rate of the hull.</summary>
    public float MoveRotation { get; init; }

    /// <summary>The turn rate of the turret back to the hull's heading.</summary>
    public float TowerRotation { get; init; }

    /// <summary>The turn rate of the turret toward an enemy.</summary>
    public float AttackTowerRotation { get; init; } = 10;
}
