namespace Korvath.Core.Configs.Features;

/// <summary>A weapon that the player aims.</summary>
public abstract class BaseMiniFeatureWeaponConfig : BaseMiniFeatureWithDamageConfig
{
    public int BulletCount { get; init; }

    /// <summary>Where the weapon stands; z counts from the stage's war gate.</summary>
    public Vector3 PositionOffset { get; init; }
    public Limits YawLimits { get; init; } = new();
    public Limits PitchLimits { get; init; } = new();
}
