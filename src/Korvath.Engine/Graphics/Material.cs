namespace Korvath.Engine.Graphics;

/// <summary>
/// The look of a surface beyond its vertex colours. Materials that differ only in colour, texture offset or
/// named values are still drawn together.
/// </summary>
public sealed class Material
{
    /// <summary>The <see cref="Order"/> of contact blobs, which darken the decals of lower orders.</summary>
    public const int BlobOrder = 1000;

    public static readonly Material Lit = new();
    public static readonly Material Glass = new() { Blending = Blending.Transparent };
    public static readonly Material Ground = new() { Shading = Shading.Ground };
    public static readonly Material Decal = new()
    {
        Shading = Shading.Ground,
        Blending = Blending.Transparent,
        Order = 100,
    };
    public static readonly Material Unlit = new() { Shading = Shading.Unlit, Blending = Blending.Transparent };
    public static readonly Material Glow = new() { Shading = Shading.Unlit, Blending = Blending.Additive };

    private Vector4[] _values = MaterialProperty.Defaults();

    public Shading Shading { get; set; }
    public Blending Blending { get; set; }

    /// <summary>Multiplies the colour, and repeats beyond its edges.</summary>
    public Sprite? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>Among ground layers, and among transparent things, higher orders are painted over lower ones.</summary>
    public int Order { get; set; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color
    {
        get => ColorOf(MaterialProperty.Tint);
        set => SetColor(MaterialProperty.Tint, value);
    }

    public float this[MaterialProperty property]
    {
        get => _values[property.Slot].X;
        set => _values[property.Slot].X = value;
    }

    public Color ColorOf(MaterialProperty property) => Color.Of(_values[property.Slot]);

    public void SetColor(MaterialProperty property, Color color) => _values[property.Slot] = color.ToVector();

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._values = [.. _values];
        return copy;
    }
}
