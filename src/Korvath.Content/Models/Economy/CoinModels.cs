/*
 * Makes coins in two ways: gold and silver ones with their colours modelled in, and a blank that
 * gets its look from a stamp texture. Minted shapes the first kind and MakeBlank the second, whose
 * texture coordinates have to agree with the circles that Stamp paints; FaceShare ties the two
 * together. Meshes are built on first use, but the stamps are static fields and are painted when
 * the class is initialised.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Economy;

/// <summary>Coins, lying flat around the origin.</summary>
public static class CoinModels
{
    public const float Radius = 0.45f;
    public const float Thickness = 0.13f;

    private const int Sides = 12;
    private const float Shine = 0.55f;

    /// <summary>The share of a stamp's width that the coin's face takes up. The rest has the colour of its edge.</summary>
    private const float FaceShare = 0.84f;

    public static readonly Material GoldStamp = Stamp(Palette.Gold, Palette.GoldEdge, Palette.Lamp, "Gold stamp");
    public static readonly Material SilverStamp = Stamp(
        Palette.Silver,
        Palette.SilverEdge,
        Color.White,
        "Silver stamp"
    );

    public static Mesh Gold =>
        field ??= Detail.Twinned(() => Minted(Palette.Gold, Palette.GoldEdge, Palette.Lamp), Silhouette);

    public static Mesh Silver =>
        field ??= Detail.Twinned(() => Minted(Palette.Silver, Palette.SilverEdge, Color.White), Silhouette);

    /// <summary>A coin of few triangles, which takes its metal and its star from a stamp.</summary>
    public static Mesh Blank => field ??= Detail.Twinned(MakeBlank);

    private static Shape Silhouette => Cylinder(Radius, Thickness, 6);

    private static Shape Minted(Color face, Color edge, Color star)
    {
        var band = Lathe(Sides, (Radius * 0.93f, -Thickness / 2), (Radius, Thickness / 2))
            .Paint(edge, Color.Mix(edge, face, 0.6f));
        var top = Border(Outline.Circle(Radius, Sides), 0.1f, face.Lighter(0.25f), Color.Mix(face, edge, 0.3f));
        // The star is raised by 0.01 so that it doesn't coincide with the face under it.
        var mark = Flat(Outline.Star(0.26f)).Paint(star).At(0, 0.01f, 0);
        var bottom = Flat(Outline.Circle(Radius * 0.93f, 6)).Paint(face).Turn(roll: 180).At(0, -Thickness / 2, 0);
        return Group(band, Group(top, mark).At(0, Thickness / 2, 0), bottom).Glowing(Shine);
    }

    private static Shape MakeBlank()
    {
        // The rim at x = 0.45 maps to 0.5 + 0.45 * 0.84 / 0.9 = 0.92, which is where the painted
        // radius of 53.76 of 128 pixels ends.
        var face = Flat(Outline.Circle(Radius, Sides))
            .Mapped(point => new Vector2(0.5f) + new Vector2(point.X, -point.Z) * FaceShare / (2 * Radius))
            .At(0, Thickness / 2, 0);
        // The lower edge samples the stamp at 0.08, in the edge colour, and the upper edge at
        // 0.15, inside the light outer ring, so the band shades from one to the other.
        var band = Lathe(Sides, (Radius, -Thickness / 2), (Radius, Thickness / 2))
            .Mapped(point => new Vector2(point.Y < 0 ? 0.08f : 0.15f, 0.5f));
        // The face is already at half the thickness, so rolling it about the origin also carries
        // it to the underside.
        return Group(face, face.Turn(roll: 180), band).Glowing(Shine + 0.15f);
    }

    private static Material Stamp(Color face, Color edge, Color star, string name)
    {
        const int size = 128;
        const float radius = size * FaceShare / 2;
        return new() { Texture = Easel.Sprite(size, size, Paint, name: name) };

        void Paint(Easel easel)
        {
            // Each fill covers the middle of the one before, so they must run from the largest to
            // the smallest.
            easel.Fill(Cutout.Box(size, size), edge);
            easel.Fill(Cutout.Circle(radius * 0.9f), face.Lighter(0.2f));
            easel.Fill(Cutout.Circle(radius * 0.7f), Color.Mix(face, edge, 0.75f));
            easel.Fill(Cutout.Circle(radius * 0.62f), Color.Mix(face, edge, 0.25f));
            easel.Fill(Cutout.Star(radius * 0.5f).Grown(2), star);
        }
    }
}
