namespace Korvath.Rendering.Batching;

/// <summary>
/// Drivers finish building a shader only when it is first drawn with. So that this does not stall the first explosion,
/// each of the first frames draws one of the rarer looks, too small to see.
/// </summary>
internal sealed class Rehearsal
{
    private const float Speck = 1e-5f;
    private const int BlankSize = 4;

    private static readonly Sprite Blank = new("Blank", BlankSize, BlankSize, () =>
        new byte[BlankSize * BlankSize * 4]
    );

    private readonly Queue<Material> _waiting = new([
        Material.Unlit,
        Material.Glass,
        new()
        {
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            Texture = Blank,
        },
        new() { Shading = Shading.Unlit },
        new() { Shading = Shading.Progress },
        new() { [MaterialProperty.Dissolve] = 1 },
        new() { [MaterialProperty.OutlineWidth] = Speck },
    ]);

    public void PaintNext(IPainter painter)
    {
        if (!_waiting.TryDequeue(out var material))
            return;
        var camera = painter.Camera;
        var place = camera.Node.Position + camera.Node.Forward * camera.Near * 2;
        painter.Paint(
            Mesh.Quad,
            material,
            Matrix4x4.CreateScale(Speck) * Matrix4x4.CreateTranslation(place),
            Color.White
        );
    }
}
