/*
 * Holds fixed colours as static readonly fields, each built once from its own hex literal when the
 * class is initialised. No entry is computed from another, so their order is free, and a changed
 * value reaches whatever reads that field but not its darker, lighter or edge companions.
 */
namespace Korvath.Content.Kit;

/// <summary>The colours that the whole game is painted in.</summary>
public static class Palette
{
    /// <summary>
    /// Two hex digits each for red, green and blue: 0x2488FF is 36, 136, 255. DarkBlue and
    /// LightBlue are separate literals, so a new hue here has to be carried over to them by hand.
    /// </summary>
    public static readonly Color Blue = Color.Hex(0x2488FF);
    public static readonly Color DarkBlue = Color.Hex(0x1A56C8);
    public static readonly Color LightBlue = Color.Hex(0x7FD2FF);
    public static readonly Color Red = Color.Hex(0xF53B3B);
    public static readonly Color DarkRed = Color.Hex(0xB41E38);
    public static readonly Color LightRed = Color.Hex(0xFF9078);

    /// <summary>
    /// GoldEdge does not follow this value; retune the two together to keep their contrast.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFCB21);
    public static readonly Color GoldEdge = Color.Hex(0xE8890C);
    public static readonly Color Silver = Color.Hex(0xDAE5F6);
    public static readonly Color SilverEdge = Color.Hex(0x7C8FB8);

    public static readonly Color Skin = Color.Hex(0xFFC69A);
    public static readonly Color Gunmetal = Color.Hex(0x3C4358);
    public static readonly Color Steel = Color.Hex(0x8E9AB8);
    public static readonly Color Rubber = Color.Hex(0x272B3C);
    public static readonly Color Wood = Color.Hex(0xC9813F);
    public static readonly Color DarkWood = Color.Hex(0x8A5128);
    public static readonly Color Canvas = Color.Hex(0xF6E7C8);
    public static readonly Color Olive = Color.Hex(0x5F8A3A);
    public static readonly Color Brick = Color.Hex(0xD9623B);
    public static readonly Color Concrete = Color.Hex(0xB4B9D2);
    /// <summary>
    /// Passes a colour alone, without the second argument that TerritoryRim gives.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0xA5E6FF);
    public static readonly Color Lamp = Color.Hex(0xFFF3A6);

    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Ink = Color.Hex(0x1D2345);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);
    public static readonly Color MedicGreen = Color.Hex(0x22C777);
    /// <summary>
    /// Close to Gold (green 192 against 203) but independent, so either can change alone.
    /// </summary>
    public static readonly Color BusYellow = Color.Hex(0xFFC022);

    /// <summary>The edge of enemy territory, which fades inward.</summary>
    public static readonly Color TerritoryRim = Color.Hex(0xFF4A48, 0.55f);
}
