namespace Korvath.Engine.Graphics;

/// <summary>Which shadow edges are allowed: only crisp ones, or soft ones too.</summary>
public enum ShadowQuality
{
    HardOnly,
    All,
}
