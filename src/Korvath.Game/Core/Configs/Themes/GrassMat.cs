namespace Korvath.Core.Configs.Themes;

/// <summary>The colour of a stage's grass before and after the stage is entered.</summary>
public sealed class GrassMat
{
    public Color LockedColor { get; init; }
    public Color ActiveColor { get; init; }
}
