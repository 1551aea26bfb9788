/*
 * Has the same inherited fields as BazookaConfig, but as a type of its own it is read from its own
 * file.
 */
namespace Korvath.Core.Configs.Features;

[Config]
public sealed class SniperConfig : BaseMiniFeatureMoveConfig;
