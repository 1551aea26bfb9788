/*
 * Draws the pieces that screens are assembled from. Pieces that come in several colours are
 * shelves, which build a sprite from a Hue; the rest are single sprites, some of them white so
 * that a tint can colour them. The painters work in units centred on the canvas, with y pointing
 * up, and lay shapes from back to front, so the order of calls decides what covers what. A border
 * has to take in the rounded corners, or stretching would distort them.
 */
using static Korvath.Content.Kit.Sprites.Cutout;

namespace Korvath.Content.Sprites;

/// <summary>What the interface is built on: buttons, frames, cards and bars. Those with a border stretch to any size.</summary>
public static class Plates
{
    /// <summary>How far the middle of a button's face lies above the middle of its rectangle.</summary>
    public const float FaceLift = 8;

    /// <summary>
    /// The hue's name goes into the sprite's name so that the colours can be told apart.
    /// </summary>
    public static readonly Shelf<Hue, Sprite> Button = new(hue =>
        Easel.Sprite(
            128,
            128,
            easel =>
            {
                easel.Fill(Box(124, 100, 36).At(0, -14), Inks.Shadow);
                // The face spans y -40 to 58, and its lower corners, of radius 30, end at -10. The
                // border of 56, counted from the canvas foot at -64, reaches -8, just past them.
                easel.Raise(Box(116, 98, 30).At(0, 9), hue, lip: 12);
                easel.Fill(Box(96, 36, 18).At(0, 33), Inks.Sheen, Inks.Sheen.WithAlpha(0.08f));
            },
            new Vector4(40, 40, 40, 56),
            $"{hue.Name} button"
        )
    );

    public static readonly Shelf<Hue, Sprite> RoundButton = new(hue =>
        Easel.Sprite(
            128,
            136,
            easel =>
            {
                // The lowest point is -7 - 61 = -68, the very foot of the 136 high canvas, so a
                // larger or lower disc would be cut off.
                easel.Fill(Circle(61).At(0, -7), Inks.Shadow);
                easel.Raise(Circle(56).At(0, 6), hue, lip: 7);
                easel.Fill(Oval(78, 44).At(0, 34), Inks.Sheen, Inks.Sheen.WithAlpha(0.04f));
            },
            name: $"{hue.Name} round button"
        )
    );

    /// <summary>A flat inked disc, for a badge or a milestone.</summary>
    public static readonly Shelf<Hue, Sprite> Badge = new(hue =>
        Easel.Sprite(96, 96, easel => easel.Ink(Circle(41), hue.Top, hue.Bottom), name: $"{hue.Name} badge")
    );

    /// <summary>A sunburst in a rounded square, behind a portrait.</summary>
    public static readonly Shelf<Hue, Sprite> Tile = new(hue =>
        Easel.Sprite(
            224,
            224,
            easel =>
            {
                var tile = Box(212, 212, 34);
                easel.Ink(tile, hue.Top, hue.Bottom, width: 5);
                // The rays reach 170, past the square's corners at about 106 × 1.41 = 150, so they
                // fill the tile once clipped to it. The fade is spread over that same 150.
                easel.Radiate(
                    Sunburst(170).Within(tile),
                    150,
                    Color.White.WithAlpha(0.42f),
                    Color.White.WithAlpha(0.04f)
                );
            },
            new Vector4(42),
            $"{hue.Name} tile"
        )
    );

    /// <summary>The rim of a popup.</summary>
    public static readonly Shelf<Hue, Sprite> Frame = new(hue =>
        Easel.Sprite(
            192,
            320,
            easel =>
            {
                // Spans y -160 to 40 and the full width, so it shows below the face and 8 units to
                // either side.
                easel.Fill(Box(192, 200, 72).At(0, -60), Inks.Shadow);
                // The lower corners end at -112 + 62 = -50. The border of 116, counted from the
                // foot at -160, reaches -44 and takes them in.
                easel.Raise(Box(176, 264, 62).At(0, 20), hue, lip: 16, width: 7);
            },
            new Vector4(76, 76, 76, 116),
            $"{hue.Name} frame"
        )
    );

    /// <summary>What fills a <see cref="Track"/>.</summary>
    public static readonly Shelf<Hue, Sprite> Bar = new(hue =>
        Easel.Sprite(
            64,
            40,
            easel =>
            {
                easel.Fill(Box(64, 40, 20), hue.Top, hue.Bottom);
                easel.Fill(Box(44, 10, 5).At(0, 10), Color.White.WithAlpha(0.4f));
            },
            new Vector4(20),
            $"{hue.Name} bar"
        )
    );

    /// <summary>The left end of a ribbon.</summary>
    public static readonly Shelf<Hue, Sprite> RibbonTail = new(hue =>
        Easel.Sprite(
            136,
            116,
            easel => easel.Ink(Polygon((-60, 50), (60, 50), (60, -50), (-60, -50), (-32, 0)), hue.Lip, width: 5),
            name: $"{hue.Name} ribbon tail"
        )
    );

    public static Sprite Paper { get; } =
        Easel.Sprite(96, 192, easel => easel.Fill(Box(96, 192, 42), Inks.Paper, Inks.DarkPaper), new Vector4(44));

    /// <summary>A white row or cell that lies on <see cref="Paper"/>.</summary>
    public static Sprite Card { get; } =
        Easel.Sprite(
            96,
            96,
            easel =>
            {
                // The shade lies 8 units lower than the white box of the same size, so a strip of
                // 8 shows under the card.
                easel.Fill(Box(96, 88, 34).At(0, -4), Inks.PaperShade);
                easel.Fill(Box(96, 88, 34).At(0, 4), Color.White);
            },
            new Vector4(36, 36, 36, 44)
        );

    /// <summary>
    /// The margin of 5 beside the box plus its radius of 31 gives the border of 36, so a change to
    /// one must be carried into the other.
    /// </summary>
    public static Sprite Pill { get; } =
        Easel.Sprite(
            96,
            72,
            easel => easel.Ink(Box(86, 62, 31), Inks.Pill.Lighter(0.05f), Inks.Pill, width: 5),
            new Vector4(36)
        );

    /// <summary>
    /// A margin of 6 and a radius of 18 give the border of 24.
    /// </summary>
    public static Sprite Track { get; } =
        Easel.Sprite(
            64,
            48,
            easel => easel.Ink(Box(52, 36, 18), Inks.Pill.Darker(0.1f), Inks.Pill.Lighter(0.06f)),
            new Vector4(24)
        );

    /// <summary>A white speech bubble. <see cref="BubbleTail"/> hangs from its lower edge.</summary>
    public static Sprite Bubble { get; } =
        Easel.Sprite(96, 80, easel => easel.Ink(Box(84, 68, 30), Hue.White.Top, Hue.White.Bottom), new Vector4(38));

    public static Sprite BubbleTail { get; } = Easel.Sprite(56, 36, easel =>
        {
            var tail = Polygon((-23, 18), (23, 18), (0, -10));
            // The outline is the tail grown by the ink width and cut off above y 12. The tail
            // itself goes up to 18, so its top has no ink and can run into the bubble without a
            // line between.
            easel.Fill(tail.Grown(Easel.InkWidth).Within(Box(56, 30).At(0, -3)), Palette.Ink);
            easel.Fill(tail, Hue.White.Bottom);
        });

    /// <summary>White with round ends, to be tinted.</summary>
    public static Sprite Capsule { get; } =
        Easel.Sprite(96, 64, easel => easel.Fill(Box(96, 64, 32), Color.White), new Vector4(32));

    /// <summary>White with rounded corners, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Easel.Sprite(64, 64, easel => easel.Fill(Box(64, 64, 26), Color.White), new Vector4(28));

    /// <summary>The white edge of <see cref="Rounded"/>, to be tinted.</summary>
    public static Sprite RoundedEdge { get; } =
        Easel.Sprite(
            64,
            64,
            easel => easel.Fill(Box(64, 64, 26).Without(Box(48, 48, 18)), Color.White),
            new Vector4(28)
        );

    public static Sprite Disc { get; } = Easel.Sprite(256, 256, easel => easel.Fill(Circle(126), Color.White));

    /// <summary>A thick white ring, to be tinted and filled clockwise.</summary>
    public static Sprite Hoop { get; } = Easel.Sprite(192, 192, easel => easel.Fill(Ring(86, 28), Color.White));

    /// <summary>The groove that <see cref="Hoop"/> lies in, at the same size.</summary>
    public static Sprite HoopTrack { get; } =
        Easel.Sprite(192, 192, easel => easel.Ink(Ring(86, 28), Inks.Pill, width: 8));

    /// <summary>
    /// The last colour is clear and is reached at 64, half the canvas, so no straight edge of the
    /// sprite shows.
    /// </summary>
    public static Sprite Glow { get; } =
        Easel.Sprite(128, 128, easel =>
            easel.Radiate(
                Circle(64),
                64,
                Color.White,
                Color.White.WithAlpha(0.6f),
                Color.White.WithAlpha(0.18f),
                Color.White.WithAlpha(0)
            )
        );

    public static Sprite Rays { get; } =
        Easel.Sprite(512, 512, easel =>
            easel.Radiate(Sunburst(256), 256, Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0))
        );

    /// <summary>White at the top and clear at the bottom.</summary>
    public static Sprite Fade { get; } =
        Easel.Sprite(8, 128, easel => easel.Fill(Box(8, 128), Color.White, Color.White.WithAlpha(0)));

    public static Sprite JoystickRing { get; } = Easel.Sprite(256, 256, easel =>
        {
            easel.Fill(Circle(124), Palette.Ink.WithAlpha(0.16f));
            easel.Fill(Ring(126, 7), Color.White.WithAlpha(0.8f));
            easel.Fill(Polygon((-13, 88), (13, 88), (0, 104)).Around(4), Color.White.WithAlpha(0.75f));
        });

    public static Sprite JoystickKnob { get; } = Easel.Sprite(128, 128, easel =>
        {
            // Three discs stepped upwards make the knob look raised. Their lowest points are -63,
            // -59 and -53, so 4 units of shadow and 6 of lip stay visible.
            easel.Fill(Circle(57).At(0, -6), Inks.Shadow);
            easel.Fill(Circle(57).At(0, -2), Hue.White.Lip);
            easel.Fill(Circle(56).At(0, 3), Hue.White.Top, Hue.White.Bottom);
            easel.Fill(Circle(38).At(0, 3), Inks.Mist, Color.White);
        });

    /// <summary>
    /// One wedge copied at steps of 30 degrees. Its half width is an eighth of its length, which
    /// makes it about 14 degrees wide, so rays and gaps come out nearly equal.
    /// </summary>
    private static Cutout Sunburst(float radius) =>
        Polygon((0, 1), (-0.125f * radius, radius), (0.125f * radius, radius)).Around(12);
}
