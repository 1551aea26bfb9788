using static Korvath.Content.Kit.Sprites.Cutout;

namespace Korvath.Content.Screens.Daily;

/// <summary>Plates that carry their own colours, because the daily windows swap them or fade them in from white.</summary>
internal static class DailyPlates
{
    public static Sprite Backdrop { get; } = Easel.Sprite(8, 8, easel => easel.Fill(Box(16, 16), Inks.Dimmer));

    public static Sprite ReadyCard { get; } = Card(Color.Hex(0xEAFFD2), Hue.Green.Bottom, nameof(ReadyCard));
    public static Sprite SpentCard { get; } = Card(Color.Hex(0xF1DFBC), Inks.PaperShade, nameof(SpentCard));
    public static Sprite GoldCard { get; } = Card(Color.Hex(0xFFE98F), Hue.Gold.Bottom, nameof(GoldCard));

    public static Sprite SpentPill { get; } =
        Easel.Sprite(96, 72, easel => easel.Fill(Box(96, 68, 34), Inks.PaperShade), new Vector4(36));

    /// <summary>Lies over a day that is claimed.</summary>
    public static Sprite Veil { get; } =
        Easel.Sprite(96, 96, easel => easel.Fill(Box(96, 96, 34), Inks.Pill.WithAlpha(0.42f)), new Vector4(36));

    /// <summary>Lies behind the day to claim, and shows round its edge.</summary>
    public static Sprite Halo { get; } =
        Easel.Sprite(
            112,
            112,
            easel => easel.Ink(Box(102, 102, 42), Hue.Green.Top, Hue.Green.Bottom, width: 5),
            new Vector4(50)
        );

    /// <summary>Melts the upper end of a list into its paper.</summary>
    public static Sprite Haze { get; } =
        Easel.Sprite(8, 64, easel => easel.Fill(Box(8, 64), Inks.DarkPaper, Inks.DarkPaper.WithAlpha(0)));

    /// <summary>Leaves room round the sign, as it shares a prize's place.</summary>
    public static Sprite Plus { get; } =
        Easel.Sprite(200, 200, easel => easel.Ink(Box(84, 26, 10).And(Box(26, 84, 10)), Color.White));

    private static Sprite Card(Color face, Color edge, string name) =>
        Easel.Sprite(
            96,
            96,
            easel =>
            {
                easel.Fill(Box(96, 96, 34), edge);
                easel.Fill(Box(88, 82, 30).At(0, 3), face);
            },
            new Vector4(36, 36, 36, 44),
            name
        );
}
