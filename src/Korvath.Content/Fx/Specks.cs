using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Fx;

/// <summary>The meshes and sprites that particles are made of. All are one unit across.</summary>
public static class Specks
{
    public static readonly Color WhiteHot = Color.Hex(0xFFFBDC);
    public static readonly Color Yellow = Color.Hex(0xFFD21F);
    public static readonly Color Amber = Color.Hex(0xFFA216);
    public static readonly Color Ember = Color.Hex(0xFF5F14);
    public static readonly Color Soot = Color.Hex(0x74647E);
    public static readonly Color Ash = Color.Hex(0x9C8CA8);
    public static readonly Color Sand = Color.Hex(0xFFF0D2);

    /// <summary>Paler on top, so that a heap of them in one colour still shows each ball.</summary>
    public static Mesh FireBall =>
        field ??= Detail.Twinned(() => Sphere(0.5f, 10, 6).Paint(Color.Hex(0xFF8428), Color.White).Glowing(0.82f));

    public static Mesh SmokeBall => field ??= Detail.Twinned(() => Sphere(0.5f, 9, 5).Glowing(0.1f));

    /// <summary>Stays bright in the shade: dust, steam and exhaust.</summary>
    public static Mesh Cloud => field ??= Detail.Twinned(() => Sphere(0.5f, 8, 5).Glowing(0.5f));

    public static Mesh Chunk => field ??= Box(1, 0.6f, 0.7f).Soft(0.3f).ToMesh();

    public static Mesh Paper => field ??= Flat(Outline.Rectangle(1, 0.6f)).TwoSided().Glowing(0.7f).ToMesh();

    public static Sprite Starburst { get; } = Easel.Sprite(128, 128, easel =>
        {
            easel.Radiate(Cutout.Circle(64), 64, Yellow.WithAlpha(0.7f), Yellow.WithAlpha(0));
            easel.Radiate(Cutout.Star(60, 9, 0.58f), 60, Yellow, Yellow, Amber);
            easel.Radiate(Cutout.Star(44, 9, 0.6f).Turn(20), 42, Color.White, WhiteHot, Yellow);
        });

    public static Sprite Sparkle { get; } = Easel.Sprite(96, 96, easel =>
        {
            easel.Radiate(Cutout.Circle(34), 34, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0));
            easel.Fill(Cutout.Star(47, 4, 0.26f), Color.White);
        });

    public static Sprite Star { get; } =
        Easel.Sprite(64, 64, easel => easel.Fill(Cutout.Star(26).Grown(4), Color.White));

    public static Sprite Glow { get; } =
        Easel.Sprite(64, 64, easel =>
            easel.Radiate(Cutout.Circle(32), 31, Color.White, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0))
        );

    /// <summary>A spark, pointing up.</summary>
    public static Sprite Streak { get; } =
        Easel.Sprite(32, 64, easel => easel.Fill(Cutout.Polygon((0, 31), (14, 8), (0, -31), (-14, 8)), Color.White));

    /// <summary>A ring with a crisp edge that fades inward.</summary>
    public static Sprite Wave { get; } = Easel.Sprite(256, 256, easel =>
        {
            var clear = Color.White.WithAlpha(0);
            easel.Radiate(
                Cutout.Circle(124),
                124,
                clear,
                clear,
                clear,
                Color.White.WithAlpha(0.12f),
                Color.White.WithAlpha(0.55f)
            );
            easel.Fill(Cutout.Ring(126, 5), Color.White);
        });

    public static Sprite Scorch { get; } = Easel.Sprite(128, 128, easel =>
        {
            var burnt = Color.Hex(0x3A2630);
            easel.Blur(Cutout.Star(54, 9, 0.7f), burnt.WithAlpha(0.4f), 4);
            easel.Blur(Cutout.Star(30, 7, 0.8f), burnt.WithAlpha(0.6f), 2);
        });

    public static Sprite Chevron { get; } =
        Easel.Sprite(64, 64, easel => easel.Fill(Cutout.Line(16, (-22, -12), (0, 12), (22, -12)), Color.White));

    public static Sprite Cross { get; } =
        Easel.Sprite(64, 64, easel => easel.Fill(Cutout.Box(58, 22, 6).And(Cutout.Box(22, 58, 6)), Color.White));

    /// <summary>Every mesh above, which the effects may draw at any moment.</summary>
    public static IEnumerable<Mesh> Meshes => [FireBall, SmokeBall, Cloud, Chunk, Paper];

    /// <summary>Every sprite above, which the effects may draw at any moment.</summary>
    public static IEnumerable<Sprite> Sprites => [Starburst, Sparkle, Star, Glow, Streak, Wave, Scorch, Chevron, Cross];
}
