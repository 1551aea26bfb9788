/*
 * Paints the overlays for aimed weapons and the small marks for bullets, rockets and shells. The
 * scope is split in two: ScopeMask darkens what lies beyond the lens, and Reticle draws the rim
 * and the cross hairs. Both take their radius from Lens, so they line up when the mask is shown at
 * twice its painted size.
 */
using static Korvath.Content.Kit.Sprites.Cutout;

namespace Korvath.Content.Sprites;

/// <summary>What the aimed weapons lay over the view, and the marks of their ammunition.</summary>
public static class Sights
{
    public const int ScopeSize = 1040;

    /// <summary>All that lies outside the scope.</summary>
    public static readonly Color Blackout = Color.Hex(0x0E1230, 0.86f);

    /// <summary>
    /// Radius in the units of the full-size scope. The mask halves it to 245.
    /// </summary>
    private const float Lens = 490;

    /// <summary>The corners round the lens and the shading inside its rim. It is soft, so it is painted at half size.</summary>
    public static Sprite ScopeMask { get; } = Easel.Sprite(ScopeSize / 2, ScopeSize / 2, easel =>
        {
            // The same colour without opacity, so the fade does not shift in hue.
            var clear = Blackout.WithAlpha(0);
            // Repeating the clear colour holds the shading back until close to the rim.
            easel.Radiate(
                Box(ScopeSize, ScopeSize),
                Lens / 2,
                clear,
                clear,
                clear,
                clear,
                clear,
                clear,
                clear,
                Blackout.WithAlpha(0.15f),
                Blackout
            );
        });

    public static Sprite Reticle { get; } = Easel.Sprite(1024, 1024, easel =>
        {
            // The posts taper to points at 260 and the hairs run out to 280, so the two overlap
            // and leave no gap.
            var posts = Polygon((-9, Lens), (9, Lens), (9, 290), (0, 260), (-9, 290)).Around(4);
            var hairs = Line(3.5f, (0, 26), (0, 280)).Around(4);
            var ticks = Tick(80, 12).And(Tick(140, 20)).And(Tick(200, 12)).Around(4);
            easel.Fill(posts.And(hairs).And(ticks), Palette.Ink);
            // Painted after the posts so that it covers their outer ends at 490.
            easel.Ink(Ring(Lens + 2, 22), Palette.Steel, Palette.Gunmetal);
            easel.Fill(Arc(Lens - 50, 14, 296, 34).And(Arc(Lens - 50, 14, 335, 5)), Inks.Sheen);
            easel.Edge(Circle(6), Palette.White, 2.5f);
            easel.Fill(Circle(6), Palette.Red);

            static Cutout Tick(float y, float reach) => Line(3.5f, (-reach, y), (reach, y));
        });

    public static Sprite RocketSight { get; } = Easel.Sprite(260, 260, easel =>
        {
            // Each arc runs from 18 to 72 degrees, so the four leave gaps of 36 degrees on the
            // axes, where the triangles point inwards.
            easel.Ink(Arc(100, 12, 18, 54).Around(4), Palette.White, width: 5);
            easel.Ink(Polygon((-13, 120), (13, 120), (0, 78)).Around(4), Palette.Orange, width: 5);
            easel.Ink(Circle(8), Palette.Red, width: 4);
        });

    /// <summary>Clear in the middle, and stretched over the whole screen.</summary>
    public static Sprite Vignette { get; } = Easel.Sprite(128, 128, easel =>
        {
            var clear = Blackout.WithAlpha(0);
            // The radius of 90 is about half the diagonal of the canvas (64 × 1.41), so full
            // darkness is reached at the corners.
            easel.Radiate(Box(256, 256), 90, clear, clear, clear, Blackout.WithAlpha(0.4f), Blackout);
        });

    /// <summary>One dash of a shell's arc.</summary>
    public static Sprite Dash { get; } =
        Easel.Sprite(64, 24, easel => easel.Ink(Box(42, 15, 7), Palette.Gold, width: 3.5f));

    public static Sprite BulletMark { get; } = Easel.Sprite(56, 116, easel =>
        {
            easel.Ink(Oval(30, 76).At(0, 12), Palette.Orange, Palette.GoldEdge);
            // The case is painted over the bullet and hides it below y 8 (-21 + 29).
            easel.Ink(Box(38, 58, 5).At(0, -21), Hue.Gold.Top, Hue.Gold.Bottom);
            easel.Fill(Box(7, 42, 3).At(-8, -21), Palette.Lamp);
        });

    public static Sprite RocketMark { get; } = Easel.Sprite(80, 116, easel =>
        {
            // Fins, body and head go on in this order, so the head covers the top of the body.
            // Fins and head are given as right halves and mirrored.
            easel.Ink(Polygon((0, -4), (28, -34), (28, -49), (0, -38)).BothSides(), Palette.Red);
            easel.Ink(Box(22, 56, 4).At(0, -18), Palette.White, Palette.Silver);
            easel.Ink(
                Polygon((0, 44), (14, 20), (14, 8), (6, -2), (0, -2)).BothSides().Grown(6),
                Hue.Gold.Bottom,
                Palette.Orange
            );
        });

    public static Sprite ShellMark { get; } = Easel.Sprite(72, 116, easel =>
        {
            easel.Ink(Oval(50, 96).At(0, 2), Palette.Orange, Palette.Red);
            // Its top is at -24 + 26 = 2, so the shell shows above that line.
            easel.Ink(Box(52, 52, 6).At(0, -24), Hue.Gold.Top, Hue.Gold.Bottom);
            easel.Fill(Box(9, 36, 4).At(-13, -24), Palette.Lamp);
        });
}
