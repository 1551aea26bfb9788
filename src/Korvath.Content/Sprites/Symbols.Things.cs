/*
 * Paints the pictures of objects: coins, prizes, tools and milestones. Simple outlines go through
 * Sign, which paints one shape on a canvas of Size; pictures with several colours paint their own
 * layers, from back to front. PaintCoin and PaintMilestone hold the layers for sprites that differ
 * in colour alone. Some shapes are given as a right half or an upright part, then mirrored or
 * turned.
 */
using static Korvath.Content.Kit.Sprites.Cutout;

namespace Korvath.Content.Sprites;

public static partial class Symbols
{
    public static Sprite GoldCoin { get; } =
        Easel.Sprite(Size, Size, easel => PaintCoin(easel, Palette.Gold, Palette.GoldEdge));

    public static Sprite SilverCoin { get; } =
        Easel.Sprite(Size, Size, easel => PaintCoin(easel, Palette.Silver, Palette.SilverEdge));

    public static Sprite Star { get; } = Sign(() => Cutout.Star(50, waist: 0.5f).Grown(6).At(0, -4), Hue.Gold);

    /// <summary>White and without ink, to be tinted.</summary>
    public static Sprite Sparkle { get; } = Sign(() => Cutout.Star(62, points: 4, waist: 0.26f), ink: 0);

    public static Sprite Bolt { get; } =
        Sign(() => Polygon((16, 54), (-32, -8), (-4, -8), (-16, -54), (32, 12), (4, 12)).Grown(2), Hue.Gold);

    /// <summary>
    /// The points trace the right half from top to bottom and start and end on x 0, so that the
    /// mirrored half closes the outline.
    /// </summary>
    public static Sprite Shield { get; } =
        Sign(() => Polygon((0, 46), (36, 34), (35, -6), (22, -30), (0, -46)).BothSides().Grown(8), Hue.Blue);

    public static Sprite Heart { get; } = Easel.Sprite(256, 256, easel =>
        {
            // The point at x -1 lies just past the axis, so the half overlaps its mirror image and
            // no seam shows down the middle.
            var half = Circle(58).At(52, 42).And(Polygon((0, 40), (94, 2), (0, -98), (-1, 0)));
            easel.Ink(half.BothSides().Grown(4), Hue.Red.Top, Hue.Red.Bottom, width: 10);
            // Painted after the mirroring and placed on the left lobe, so the shine is on one
            // side.
            easel.Fill(Arc(38, 15, 275, 70).At(-52, 42), Color.White.WithAlpha(0.65f));
        });

    public static Sprite Swords { get; } = Easel.Sprite(Size, Size, easel =>
        {
            // A whole sword is painted in each pass, so the second lies over the first where they
            // cross.
            foreach (var lean in new[] { -45, 45 })
            {
                var blade = Polygon((0, 76), (11, 58), (11, -26), (-11, -26), (-11, 58));
                easel.Ink(Line(11, (0, -30), (0, -60)).Turn(lean), Palette.Wood, width: 5);
                easel.Ink(blade.Turn(lean), Color.White, width: 5);
                // The box keeps x 0 to 20, the right half of the upright blade. The cut comes
                // before the turn so that the shaded half leans with the sword.
                easel.Fill(blade.Within(Box(20, 200).At(10, 0)).Turn(lean), Palette.Silver);
                // The guard goes on last to cover the joint at y -30 between grip and blade.
                easel.Ink(Line(11, (-19, -30), (19, -30)).Turn(lean), Palette.Gold, width: 5);
            }
        });

    public static Sprite Flag { get; } = Easel.Sprite(Size, Size, easel =>
        {
            easel.Ink(Polygon((-26, 48), (50, 20), (-26, -10)), Hue.Red.Top, Hue.Red.Bottom, width: 7);
            easel.Ink(Line(11, (-32, 50), (-32, -50)), Color.White, width: 7);
        });

    public static Sprite Lock { get; } = Easel.Sprite(Size, Size, easel =>
        {
            // Taking the smaller box from the larger leaves a bar 13 thick, (58 - 32) / 2. It
            // reaches down to -26, and the body painted next hides everything below its top at 11.
            easel.Ink(Box(58, 80, 29).Without(Box(32, 54, 16)).At(0, 14), Color.White, Palette.SilverEdge);
            easel.Ink(Box(88, 66, 14).At(0, -22), Hue.Gold.Top, Hue.Gold.Bottom);
            easel.Fill(Circle(10).At(0, -15).And(Line(9, (0, -15), (0, -36))), Palette.Ink);
        });

    public static Sprite Stopwatch { get; } = Easel.Sprite(Size, Size, easel =>
        {
            // Painted before the case, whose top at 38 covers the foot of the stem at 30.
            easel.Ink(Box(30, 13, 5).At(0, 50).And(Box(12, 20).At(0, 40)), Hue.Red.Top, Hue.Red.Bottom);
            easel.Ink(Circle(47).At(0, -9), Hue.Blue.Top, Hue.Blue.Bottom);
            easel.Fill(Circle(36).At(0, -9), Color.White);
            // The middle point is the centre of the dial, so both hands meet there.
            easel.Fill(Line(8, (0, 14), (0, -9), (16, -19)), Palette.Ink);
        });

    public static Sprite Clipboard { get; } = Easel.Sprite(Size, Size, easel =>
        {
            easel.Ink(Box(88, 104, 12).At(0, -5), Palette.Wood);
            easel.Fill(Box(68, 82, 5).At(0, -6), Color.White);
            easel.Ink(Box(42, 18, 7).At(0, 48), Palette.Steel, width: 5);
            foreach (var y in new[] { 17, -6, -29 })
                easel.Fill(Line(6, (4, y), (24, y)), Hue.White.Lip);
            // Leaves out the row at -29, so the last task on the list looks undone.
            foreach (var y in new[] { 17, -6 })
                easel.Fill(TickMark.Scale(0.26f).At(-17, y), Hue.Green.Bottom);
        });

    /// <summary>Its page is blank, for a label with the day.</summary>
    public static Sprite Calendar { get; } = Easel.Sprite(Size, Size, easel =>
        {
            var page = Box(104, 98, 16).At(0, -7);
            easel.Ink(page, Color.White);
            // The band is cut from the page, so its upper corners follow the page's rounding.
            easel.Fill(page.Within(Box(110, 32).At(0, 28)), Hue.Red.Top, Hue.Red.Bottom);
            easel.Ink(Line(9, (25, 36), (25, 52)).BothSides(), Color.White, width: 5);
            easel.Ink(Star(21).Grown(2).At(0, -22), Hue.Gold.Top, Hue.Gold.Bottom, width: 4);
        });

    public static Sprite Gift { get; } = Easel.Sprite(Size, Size, easel =>
        {
            easel.Ink(Oval(40, 24).Turn(-25).At(20, 41).BothSides(), Hue.Gold.Top, Hue.Gold.Bottom);
            easel.Ink(Box(88, 66, 9).At(0, -23), Hue.Red.Bottom, Hue.Red.Lip);
            easel.Ink(Box(104, 26, 8).At(0, 16), Hue.Red.Top, Hue.Red.Bottom);
            // The ribbon is 85 high about -13.5, from -56 to 29: exactly from the foot of the box
            // to the top of the lid. It has no ink and goes on last, so it runs unbroken over
            // both.
            easel.Fill(Box(22, 85).At(0, -13.5f), Hue.Gold.Top, Hue.Gold.Bottom);
        });

    public static Sprite Trophy { get; } = Easel.Sprite(384, 384, easel =>
        {
            // The box cuts the tall oval off flat at y 140. The rim, painted later at 146, hides
            // that cut.
            var cup = Oval(224, 380).At(0, 140).Within(Box(300, 200).At(0, 40));
            easel.Ink(Ring(62, 22).At(108, 66).BothSides(), Hue.Gold.Bottom, Hue.Gold.Lip, width: 9);
            easel.Ink(
                Polygon((-18, -30), (18, -30), (24, -90), (56, -116), (-56, -116), (-24, -90)),
                Hue.Gold.Lip,
                Hue.Gold.Bottom,
                width: 9
            );
            easel.Ink(cup, Hue.Gold.Top, Hue.Gold.Bottom, width: 9);
            // Taking away a copy moved 28 left and 8 up leaves a crescent along the right and
            // lower side, which serves as shading.
            easel.Fill(cup.Without(cup.At(-28, 8)), Hue.Gold.Lip.WithAlpha(0.3f));
            easel.Fill(Line(16, (-80, 108), (-72, 58)), Color.White.WithAlpha(0.7f));
            easel.Ink(Box(252, 30, 15).At(0, 146), Palette.Lamp, Hue.Gold.Top, width: 9);
            easel.Ink(Cutout.Star(44).Grown(3).At(0, 52), Color.White, width: 7);
            easel.Ink(Box(184, 56, 16).At(0, -142), Hue.Blue.Top, Hue.Blue.Bottom, width: 9);
            easel.Fill(Box(84, 20, 8).At(0, -142), Hue.Gold.Top);
        });

    public static Sprite MilestoneAhead { get; } = Easel.Sprite(Size, Size, easel => PaintMilestone(easel, Hue.White));

    public static Sprite MilestoneGoal { get; } = Easel.Sprite(Size, Size, easel => PaintMilestone(easel, Hue.Gold));

    public static Sprite MilestonePassed { get; } = Easel.Sprite(Size, Size, easel =>
        {
            easel.Ink(Circle(54), Hue.Blue.Top, Hue.Blue.Bottom, width: 9);
            easel.Fill(TickMark.Scale(0.66f), Color.White);
        });

    /// <summary>
    /// Any currency other than Gold gives the silver coin, so a new currency needs a case of its
    /// own here.
    /// </summary>
    public static Sprite Coin(CurrencyType currency) => currency == CurrencyType.Gold ? GoldCoin : SilverCoin;

    private static void PaintMilestone(Easel easel, Hue hue)
    {
        easel.Ink(Circle(54), hue.Top, hue.Bottom, width: 9);
        easel.Ink(Polygon((-12, 32), (34, 12), (-12, -6)), Hue.Red.Top, Hue.Red.Bottom, width: 5);
        // The pole goes on after the cloth so that its ink lies on top where they meet.
        easel.Ink(Line(7, (-18, 33), (-18, -33)), Color.White, width: 5);
    }

    private static void PaintCoin(Easel easel, Color metal, Color edge)
    {
        easel.Ink(Circle(56), metal.Lighter(0.55f), Color.Mix(metal, edge, 0.25f), width: 7);
        easel.Fill(Circle(42), Color.Mix(metal, edge, 0.85f));
        // The face is smaller than the groove and 2 lower, so the groove shows 5 wide at the top
        // (42 - 37) and 1 at the bottom, which makes the face look sunk.
        easel.Fill(Circle(39).At(0, -2), Color.Mix(metal, edge, 0.55f), Color.Mix(metal, edge, 0.25f));
        // A dark star 4 units below the light one painted next gives the star a raised look.
        easel.Fill(Cutout.Star(27).Grown(2).At(0, -5), edge.WithAlpha(0.6f));
        easel.Fill(Cutout.Star(27).Grown(2).At(0, -1), metal.Lighter(0.7f));
    }
}
