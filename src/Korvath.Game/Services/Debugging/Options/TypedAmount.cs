using System.Globalization;

namespace Korvath.Services.Debugging.Options;

internal static class TypedAmount
{
    /// <returns>None for an empty text, and for one that is no whole number, which is reported.</returns>
    public static int? Read(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
            return amount;
        if (text.Length > 0)
            Log.Warning($"\"{text}\" is not a whole number, so nothing was changed.");
        return null;
    }
}
