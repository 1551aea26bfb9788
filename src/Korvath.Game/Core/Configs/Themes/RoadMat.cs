/*
 * Carries a theme's road material, which is null when none is set.
 */
namespace Korvath.Core.Configs.Themes;

public sealed class RoadMat
{
    public Material? Material { get; init; }
}
