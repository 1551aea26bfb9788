namespace Korvath.Engine.Graphics;

/// <summary>How much the edges of shadows are blurred.</summary>
public enum ShadowEdges
{
    Crisp,
    Soft,
}
