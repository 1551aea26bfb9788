namespace Korvath.Content.Kit.Sprites;

/// <summary>A colour of the interface: a face that runs from top to bottom, and the lip it stands on.</summary>
public sealed record Hue(string Name, Color Top, Color Bottom, Color Lip)
{
    public static readonly Hue Blue = Of(nameof(Blue), 0x56B4FF, 0x2482F5, 0x1753B8);
    public static readonly Hue Green = Of(nameof(Green), 0x8CE83E, 0x42BC28, 0x24831F);
    public static readonly Hue Red = Of(nameof(Red), 0xFF7458, 0xF03535, 0xA81A30);
    public static readonly Hue Gold = Of(nameof(Gold), 0xFFDD45, 0xFFA51C, 0xC9680C);

    /// <summary>Kept for what costs a video.</summary>
    public static readonly Hue Purple = Of(nameof(Purple), 0xC07CFF, 0x8E4AEE, 0x5C2AB0);
    public static readonly Hue White = Of(nameof(White), 0xFFFFFF, 0xDFE7F8, 0x9FAFD6);

    /// <summary>Kept for what cannot be had now.</summary>
    public static readonly Hue Grey = Of(nameof(Grey), 0xB4BCD4, 0x8A93B2, 0x5C6488);

    private static Hue Of(string name, uint top, uint bottom, uint lip) =>
        new(name, Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
