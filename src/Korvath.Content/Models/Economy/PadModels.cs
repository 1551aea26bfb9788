using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Economy;

/// <summary>The plates of pads: rounded squares of one unit, painted flat on the ground.</summary>
public static class PadModels
{
    /// <summary>The share of a plate that lies inside its rim.</summary>
    public const float InnerShare = 1 - 2 * RimWidth;

    private const float RimWidth = 0.05f;
    private const float Corner = 0.17f;

    /// <summary>The hue of a pad that takes coins.</summary>
    public static readonly Hue Navy = new(nameof(Navy), Color.Hex(0x5470C0), Color.Hex(0x34478F), Inks.Pill);

    private static readonly Hue Slate = new(nameof(Slate), Color.Hex(0x7D84A6), Color.Hex(0x656C90), Inks.Pill);

    public static readonly MeshShelf<Hue> Plate = new(hue =>
        MakePlate(hue, Color.White).ToMesh(name: $"{hue.Name} pad")
    );

    public static Mesh LockedPlate => field ??= MakePlate(Slate, Color.Hex(0xCDD3E8)).ToMesh();

    /// <summary>The inside of a plate, mapped to fill from its near edge.</summary>
    public static Mesh Filling =>
        field ??= Flat(Inside).Mapped(point => new(0.5f, 0.5f + point.Z / InnerShare)).ToMesh();

    private static Outline Inside => Outline.RoundedRectangle(InnerShare, InnerShare, Corner - RimWidth, steps: 5);

    private static Shape MakePlate(Hue hue, Color rimColour)
    {
        var square = Flat(Outline.RoundedRectangle(1, 1, Corner, steps: 5));
        var shade = square.Scale(1.02f).Paint(Palette.Ink.WithAlpha(0.16f)).At(0.015f, 0, -0.06f);
        var lip = square.Paint(Color.Mix(rimColour, Hue.White.Lip, 0.75f)).At(0, 0, -0.04f);
        var rim = square.Paint(rimColour);
        var inside = Flat(Inside).Paint(point => Color.Mix(hue.Bottom, hue.Top, 0.5f + point.Z));
        return Group(shade, lip, rim, inside);
    }
}
