namespace Korvath.Engine.Graphics;

/// <summary>A named number or colour that every <see cref="Material"/> has.</summary>
public sealed class MaterialProperty
{
    private static readonly List<MaterialProperty> Known = [];

    /// <summary>How far the surface is washed to white.</summary>
    public static readonly MaterialProperty Flash = new("_Add");

    /// <summary>Below 1 it makes even an opaque material transparent.</summary>
    public static readonly MaterialProperty Alpha = new("_Alpha", Vector4.One);

    /// <summary>The share of the surface that has crumbled away.</summary>
    public static readonly MaterialProperty Dissolve = new("_Disolve");

    /// <summary>The thickness, in world units, of a white rim around the shape.</summary>
    public static readonly MaterialProperty OutlineWidth = new("_OutlineWidth");

    /// <summary>The same value as <see cref="Material.Color"/>.</summary>
    public static readonly MaterialProperty Tint = new("_TintColor", Vector4.One);

    public static readonly MaterialProperty Progress = new("_Progress");
    public static readonly MaterialProperty FillStart = new("_ColorBright", Vector4.One);
    public static readonly MaterialProperty FillEnd = new("_ColorDark", Vector4.One);

    public static readonly MaterialProperty StackHeight = new("_Height");
    public static readonly MaterialProperty StackSwing = new("_Swing");
    public static readonly MaterialProperty StackSplit = new("_GoldHeigth");

    private readonly Vector4 _default;

    private MaterialProperty(string name, Vector4 value = default)
    {
        Name = name;
        Slot = Known.Count;
        _default = value;
        Known.Add(this);
    }

    public string Name { get; }
    internal int Slot { get; }

    public static MaterialProperty Named(string name) =>
        Known.Find(property => property.Name == name)
        ?? throw new ArgumentException($"Materials have no property '{name}'.", nameof(name));

    internal static Vector4[] Defaults() => [.. Known.Select(property => property._default)];
}
