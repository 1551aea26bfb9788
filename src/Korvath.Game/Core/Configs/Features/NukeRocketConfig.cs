/*
 * Needs only the inherited countdown and damage, so it skips the bullets and aim limits of the
 * aimed weapons.
 */
namespace Korvath.Core.Configs.Features;

[Config]
public sealed class NukeRocketConfig : BaseMiniFeatureWithDamageConfig;
