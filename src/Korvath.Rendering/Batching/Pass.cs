namespace Korvath.Rendering.Batching;

/// <summary>The groups in which the world is drawn, in their order.</summary>
internal enum Pass
{
    Shadow,
    Solid,
    Ground,
    Transparent,
}
