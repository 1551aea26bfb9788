namespace Korvath.Content.Sprites;

/// <summary>The flat colours of the interface.</summary>
public static class Inks
{
    public static readonly Color Pill = Color.Hex(0x2B3468);
    public static readonly Color Paper = Color.Hex(0xFFF7E6);
    public static readonly Color DarkPaper = Color.Hex(0xFBE8C6);
    public static readonly Color PaperShade = Color.Hex(0xE2C594);
    public static readonly Color Dimmer = Color.Hex(0x1A1240, 0.46f);
    public static readonly Color Shadow = Color.Hex(0x1A1240, 0.25f);
    public static readonly Color Sheen = Color.White.WithAlpha(0.24f);

    /// <summary>Quiet text on a dark ground, and empty pips on a pale one.</summary>
    public static readonly Color Mist = Color.Hex(0xD5DEF5);

    /// <summary>Text that tells of a gain.</summary>
    public static readonly Color Gain = Color.Hex(0x7FE234);
}
