namespace Korvath.Engine.Graphics;

/// <summary>A square sprite that the renderer makes by photographing a mesh, fitted to it and outlined in ink.</summary>
public sealed class MeshIcon(string name, int size, Func<Mesh> model)
    : Sprite(name, size, size, () => throw new InvalidOperationException($"Only the renderer can paint '{name}'."))
{
    /// <summary>Degrees by which the model is turned. At 180 its front (+z) faces the viewer.</summary>
    public float Yaw { get; init; } = 150;

    /// <summary>Degrees by which the viewer looks down on it.</summary>
    public float Pitch { get; init; } = 22;

    /// <summary>At 1 the whole model fits. More crops it from below, as for a portrait.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The outline's thickness as a share of the icon's size.</summary>
    public float Outline { get; init; } = 0.022f;

    public Color Ink { get; init; } = Color.Hex(0x1D2345);

    public Mesh Model() => model();
}
