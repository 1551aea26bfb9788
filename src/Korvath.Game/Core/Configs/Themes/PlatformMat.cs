/*
 * Carries a theme's platform material, which is null when none is set.
 */
namespace Korvath.Core.Configs.Themes;

public sealed class PlatformMat
{
    public Material? Material { get; init; }
}
