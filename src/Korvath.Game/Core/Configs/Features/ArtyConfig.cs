namespace Korvath.Core.Configs.Features;

[Config]
public sealed class ArtyConfig : BaseMiniFeatureWeaponConfig
{
    /// <summary>How far beyond the near limit the aim mark starts.</summary>
    public float StartOffset { get; init; } = 10;
}
