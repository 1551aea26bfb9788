namespace Korvath.Core.Configs.Themes;

/// <summary>The colour of texts written on the level.</summary>
public sealed class TextMat
{
    public Color Color { get; init; }
}
