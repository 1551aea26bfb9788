namespace Korvath.Engine.Graphics;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}
