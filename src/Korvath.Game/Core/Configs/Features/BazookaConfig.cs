/*
 * Adds nothing of its own: countdown, damage, bullets, aim limits and drag speeds are inherited.
 */
namespace Korvath.Core.Configs.Features;

[Config]
public sealed class BazookaConfig : BaseMiniFeatureMoveConfig;
