/*
 * Supplies colours as #RRGGBB text, the form that a log call takes, either ready-made or converted
 * from a Color.
 */
namespace Korvath.Services.Sdk.Logging;

public static class LogColor
{
    public const string Red = "#FF0000";
    public const string Black = "#000000";
    public const string Blue = "#0000FF";
    public const string Green = "#00FF00";
    public const string Cyan = "#00FFFF";
    public const string Gray = "#808080";
    public const string Magenta = "#FF00FF";
    public const string White = "#FFFFFF";
    public const string Yellow = "#FFEB04";

    /// <summary>
    /// Alpha is dropped. Channels 1, 0, 0 give "#FF0000".
    /// </summary>
    public static string ColorToHex(Color color) => $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}";

    /// <summary>
    /// Clamping first keeps the result within two hex digits: a channel of 1.5 counts as 1 and
    /// gives 255.
    /// </summary>
    private static int Byte(float channel) => Maths.Round(Maths.Saturate(channel) * 255);
}
