namespace Korvath.Rendering.Batching;

/// <summary>The groups in which the world is drawn, in their order.</summary>
internal enum Pass
{
    Shadow,
    Solid,
    Ground,

    /// <summary>Ground layers from the contact blobs up, which also cover the canvases that lie on the ground.</summary>
    Blob,
    Transparent,
}
