namespace Korvath.Core.Configs.Themes;

/// <summary>The colour of a stage's ground before and after the stage is entered.</summary>
public sealed class GroundMat
{
    public Color LockedColor { get; init; }
    public Color ActiveColor { get; init; }
}
