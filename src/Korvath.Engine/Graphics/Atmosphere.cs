namespace Korvath.Engine.Graphics;

/// <summary>The air of the world: its sky, its fog and the colour of its shadows.</summary>
public sealed class Atmosphere
{
    private static readonly PerRun<Atmosphere> Shared = new(() => new());

    public static Atmosphere Current => Shared.Value;

    public Color Sky { get; set; } = Color.Hex(0x4FA8FF);

    /// <summary>The colour of the lowest sky, and of the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xD6EEFF);

    public bool Fog { get; set; }
    public float FogStart { get; set; } = 70;
    public float FogEnd { get; set; } = 220;

    /// <summary>Multiplies the ground where it lies in shadow.</summary>
    public Color ShadowTint { get; set; } = Color.Hex(0xBFB0ED);

    public Color BlobColor { get; set; } = Color.Hex(0x7A3F3C);
    public ShadowEdges ShadowEdges { get; set; }
    public ShadowDetail ShadowDetail { get; set; }

    /// <summary>How far the whole world is washed out by a blinding light, from 0 to 1 ("MultGlobal").</summary>
    public float Glare { get; set; }
}
