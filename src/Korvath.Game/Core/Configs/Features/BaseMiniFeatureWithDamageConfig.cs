/*
 * Adds damage to the countdown settings; HammerConfig derives from the level above and so has
 * none.
 */
namespace Korvath.Core.Configs.Features;

public abstract class BaseMiniFeatureWithDamageConfig : BaseMiniFeatureConfig
{
    public float Damage { get; init; }
}
