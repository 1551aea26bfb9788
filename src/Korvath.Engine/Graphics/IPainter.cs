namespace Korvath.Engine.Graphics;

/// <summary>Takes what the views want drawn this frame. It culls, sorts and batches by itself.</summary>
public interface IPainter
{
    Camera Camera { get; }

    void Paint(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, float flash = 0, bool castsShadow = false);

    /// <summary>Paints a triangle strip given in world space, seen from both sides.</summary>
    void PaintStrip(ReadOnlySpan<Vertex> strip, Material material);
}
