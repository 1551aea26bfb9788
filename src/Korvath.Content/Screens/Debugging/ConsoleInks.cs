namespace Korvath.Content.Screens.Debugging;

/// <summary>The console's plain dark look, which is meant not to be taken for a part of the game.</summary>
internal static class ConsoleInks
{
    public static readonly Color Backdrop = Color.Hex(0x14171C);
    public static readonly Color Strip = Color.Hex(0x1F242C);
    public static readonly Color Well = Color.Hex(0x0A0C0F);
    public static readonly Color Key = Color.Hex(0x363E4B);
    public static readonly Color Chosen = Color.Hex(0x2F6FD0);
    public static readonly Color Text = Color.Hex(0xE8ECF2);
    public static readonly Color Faint = Color.Hex(0x96A1B2);
    public static readonly Color Good = Color.Hex(0x5FD67A);
    public static readonly Color Warning = Color.Hex(0xFFC94D);
    public static readonly Color Error = Color.Hex(0xFF6B62);
}
