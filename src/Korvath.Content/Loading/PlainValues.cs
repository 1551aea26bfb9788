/*
 * Turns single JSON values into plain .NET values, by looking up a parser for the wanted type and
 * pairing it with words that tell an author what belongs there. FormatOf is the way in, and the
 * parsers share the helpers Text, Number and Numbers. A wrongly written value gives null and does
 * not throw, so the caller can report Expected. Formats for enumerations are made on first request
 * and kept in the same table.
 */
using System.Globalization;
using System.Text.Json;

namespace Korvath.Content.Loading;

/// <summary>How numbers, texts, enumerations, vectors and colours are written in content files.</summary>
internal static class PlainValues
{
    /// <summary>
    /// The JsonElement getters throw on a value of another kind, so each entry tests the kind
    /// first, itself or through a helper.
    /// </summary>
    private static readonly Dictionary<Type, Format> Formats = new()
    {
        [typeof(bool)] = new("true or false", json =>
            json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : null
        ),
        [typeof(int)] = new("a whole number", json =>
            json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var whole) ? whole : null
        ),
        [typeof(float)] = new("a number", json => Number(json)),
        [typeof(string)] = new("a text", Text),
        [typeof(Vector2)] = new("two numbers in brackets", json =>
            Numbers(json) is [var x, var y] ? new Vector2(x, y) : null
        ),
        [typeof(Vector3)] = new("three numbers in brackets", json =>
            Numbers(json) is [var x, var y, var z] ? new Vector3(x, y, z) : null
        ),
        [typeof(Color)] = new("a colour such as \"#2488FF\" or \"#2488FF80\"", json => HexColor(Text(json))),
    };

    /// <summary>The format of a type, or none when the type is not a plain value.</summary>
    public static Format? FormatOf(Type type)
    {
        if (!Formats.TryGetValue(type, out var format) && type.IsEnum)
        {
            var names = Enum.GetNames(type);
            // The name must match exactly, case included. Enum.Parse alone would also take numbers
            // such as "3" and lists of names.
            Formats[type] = format = new Format($"one of {string.Join(", ", names)}", json =>
                Text(json) is { } name && names.Contains(name) ? Enum.Parse(type, name) : null
            );
        }
        return format;
    }

    private static string? Text(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString() : null;

    /// <summary>
    /// A number too large for a float, such as 1e39, can be read as infinity, so only finite
    /// results count.
    /// </summary>
    private static float? Number(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : null;

    /// <summary>
    /// One bad item spoils the whole array. The length is left to the caller's pattern, so [1, 2,
    /// 3] is no Vector2.
    /// </summary>
    private static float[]? Numbers(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Array)
            return null;
        var numbers = new float[json.GetArrayLength()];
        for (var i = 0; i < numbers.Length; i++)
        {
            if (Number(json[i]) is not { } number)
                return null;
            numbers[i] = number;
        }
        return numbers;
    }

    private static Color? HexColor(string? text)
    {
        if (
            text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits)
        )
            return null;
        // With eight digits the last two are split off as a fraction: #2488FF80 gives 0x2488FF and
        // 0x80 / 255, about 0.5.
        return digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (bits & 0xFF) / 255f);
    }

    /// <param name="Expected">What to tell someone who wrote it wrongly.</param>
    /// <param name="Parse">Gives none for a value that is written wrongly.</param>
    internal sealed record Format(string Expected, Func<JsonElement, object?> Parse);
}
