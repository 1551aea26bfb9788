namespace Korvath.Core.Configs.Themes;

/// <summary>The colours of the bar on the hero's level pad.</summary>
public sealed class ProgressBarMat
{
    public Color DarkColor { get; init; }
    public Color LightColor { get; init; }
}
