/*
 * Paints the signs for buttons, badges and switches, and holds the helpers of the class. Signs of
 * one shape pass a function to Sign, which calls it while painting and chooses between ink and
 * plain white. Pictures with several layers call Easel.Sprite themselves. TickMark and ArrowMark
 * are shared shapes, so a change to one shows in several pictures.
 */
using static Korvath.Content.Kit.Sprites.Cutout;

namespace Korvath.Content.Sprites;

/// <summary>The small inked pictures of the interface. These are the signs on its controls.</summary>
public static partial class Symbols
{
    private const int Size = 128;

    /// <summary>
    /// The teeth span y 28 to 54 and so overlap the disc of radius 38, which joins them into one
    /// outline. The hole is cut last, from the joined shape.
    /// </summary>
    public static Sprite Cog { get; } =
        Sign(() => Circle(38).And(Box(20, 26, 3).At(0, 41).Around(8)).Without(Circle(19)));

    /// <summary>
    /// One diagonal stroke; its mirror image completes the cross.
    /// </summary>
    public static Sprite Close { get; } = Sign(() => Line(24, (-34, -34), (34, 34)).BothSides(), ink: 10);

    public static Sprite Plus { get; } =
        Sign(() => Line(26, (0, -38), (0, 38)).And(Line(26, (-38, 0), (38, 0))), ink: 9);

    /// <summary>White and without ink, for a badge.</summary>
    public static Sprite Tick { get; } = Sign(() => TickMark, ink: 0);

    public static Sprite GreenTick { get; } = Sign(() => TickMark, Hue.Green, ink: 9);

    /// <summary>Points up. White, to be tinted.</summary>
    public static Sprite Arrow { get; } = Sign(() => ArrowMark);

    public static Sprite UpgradeArrow { get; } = Sign(() => ArrowMark, Hue.Green);

    /// <summary>Points right.</summary>
    public static Sprite Play { get; } = Sign(() => Polygon((-26, 38), (40, 0), (-26, -38)).Grown(8), ink: 9);

    /// <summary>
    /// The arc of radius 27 about (14, -8) ends at y 19 and -35, the heights of the two strokes, so
    /// the three join into one bent line.
    /// </summary>
    public static Sprite Back { get; } =
        Sign(() =>
            Arc(27, 21, 0, 180)
                .At(14, -8)
                .And(Line(21, (14, 19), (-16, 19)))
                .And(Line(21, (14, -35), (-22, -35)))
                .And(Polygon((-50, 19), (-18, 46), (-18, -8)).Grown(3))
        );

    /// <summary>
    /// The arc sweeps 280 degrees from 75 to 355, just short of the top, where the arrowhead takes
    /// over at the same height of 36. Both are then moved down together.
    /// </summary>
    public static Sprite Restart { get; } =
        Sign(() => Arc(36, 20, 75, 280).And(Polygon((-2, 58), (28, 36), (-2, 14)).Grown(2)).At(0, -6));

    public static Sprite Crosshair { get; } =
        Sign(() => Ring(44, 11).And(Line(11, (0, 26), (0, 51)).Around(4)).And(Circle(7)), ink: 6);

    /// <summary>Turns while something is awaited.</summary>
    public static Sprite Busy { get; } = Sign(() => Arc(42, 20, 0, 270));

    public static Sprite Video { get; } = Easel.Sprite(Size, Size, easel =>
        {
            easel.Ink(Box(108, 84, 18), Hue.White.Top, Hue.White.Bottom, width: 8);
            easel.Fill(Polygon((-13, 19), (20, 0), (-13, -19)).Grown(4), Hue.Purple.Bottom);
        });

    public static Sprite VideoBadge { get; } = Easel.Sprite(Size, Size, easel =>
        {
            easel.Ink(Circle(56), Hue.Purple.Top, Hue.Purple.Bottom, width: 7);
            easel.Ink(Box(66, 50, 12), Color.White, width: 5);
            easel.Fill(Polygon((-8, 11), (12, 0), (-8, -11)).Grown(3), Hue.Purple.Bottom);
        });

    public static Sprite VibrationOn { get; } = Easel.Sprite(Size, Size, easel =>
        {
            // The phone comes first so that what is painted next, here the waves and in
            // VibrationOff the red bar, lies over it.
            PaintPhone(easel);
            easel.Ink(Line(7, (44, 26), (53, 13), (44, 0), (53, -13), (44, -26)).BothSides(), Color.White, width: 5);
        });

    public static Sprite VibrationOff { get; } = Easel.Sprite(Size, Size, easel =>
        {
            PaintPhone(easel);
            easel.Ink(Line(13, (-44, -42), (44, 42)), Hue.Red.Top, Hue.Red.Bottom);
        });

    /// <summary>A pointing glove. <see cref="Fingertip"/> is where it points.</summary>
    public static Sprite Hand { get; } = Easel.Sprite(192, 240, easel =>
        {
            // Palm and fingers are joined before inking so that one outline runs round the whole
            // glove. The pointing finger ends at x -20, y 88 + 19 = 107, which is about (0.4,
            // 0.95) of the 192 by 240 canvas; Fingertip must change if this stroke does.
            var glove = Box(112, 96, 40)
                .At(18, -22)
                .And(Line(38, (-20, 88), (-20, -10)))
                .And(Line(34, (11, 28), (11, 0)))
                .And(Line(33, (38, 21), (38, 0)))
                .And(Line(31, (62, 11), (60, -20)))
                .And(Line(36, (-66, 4), (-24, -46)));
            easel.Ink(glove, Color.White, Hue.White.Bottom, width: 8);
            foreach (var (x, y) in new[] { (-2f, 30f), (26f, 28f), (51f, 19f) })
                easel.Fill(Line(5, (x, y), (x, y - 22)), Hue.White.Lip);
            // The cuff goes on last to cover the lower edge of the palm.
            easel.Ink(Box(100, 34, 12).At(18, -88), Hue.Blue.Top, Hue.Blue.Bottom, width: 8);
        });

    /// <summary>The pivot that puts the tip of <see cref="Hand"/>'s finger on a point.</summary>
    public static Vector2 Fingertip => new(0.4f, 0.95f);

    /// <summary>
    /// Made anew on access and not stored, so its users do not depend on the order in which static
    /// members are initialised.
    /// </summary>
    private static Cutout TickMark => Line(24, (-38, -2), (-12, -28), (38, 28));

    private static Cutout ArrowMark =>
        Polygon((0, 50), (46, 0), (19, 0), (19, -48), (-19, -48), (-19, 0), (-46, 0)).Grown(4);

    /// <summary>
    /// The compiler fills in the name of the property that calls, so signs need not pass one.
    /// Without a hue the sign is white shading to pale silver.
    /// </summary>
    private static Sprite Sign(
        Func<Cutout> cutout,
        Hue? hue = null,
        float ink = 7,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    ) =>
        Easel.Sprite(
            Size,
            Size,
            easel =>
            {
                // With an ink of 0, as for Tick and Sparkle, the shape is filled plain white and a
                // hue would have no effect.
                if (ink > 0)
                    easel.Ink(cutout(), (hue ?? Hue.White).Top, hue?.Bottom ?? Palette.Silver.Lighter(0.6f), ink);
                else
                    easel.Fill(cutout(), Color.White);
            },
            name: name
        );

    private static void PaintPhone(Easel easel)
    {
        easel.Ink(Box(54, 96, 12), Color.White, width: 7);
        easel.Fill(Box(38, 64, 5).At(0, 6), Palette.LightBlue, Palette.Blue);
        easel.Fill(Circle(4.5f).At(0, -37), Palette.Ink);
    }
}
