using System.Globalization;

namespace Korvath.Rendering.Text;

/// <summary>Follows the <c>&lt;color=#RRGGBB[AA]&gt;</c> and <c>&lt;/color&gt;</c> tags through a text. They may nest.</summary>
internal sealed class ColorTags
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";

    private readonly Stack<Color> _open = new();

    public Color? Current => _open.TryPeek(out var color) ? color : null;

    public void Reset() => _open.Clear();

    /// <summary>Takes a tag off the front of the text. Anything that is not a well-formed tag is left to be shown.</summary>
    public bool TryTake(ref ReadOnlySpan<char> text)
    {
        if (text.StartsWith(Closing))
        {
            _open.TryPop(out _);
            text = text[Closing.Length..];
            return true;
        }
        if (!text.StartsWith(Opening))
            return false;

        var rest = text[Opening.Length..];
        var digits = rest.IndexOf('>');
        if (
            digits is not (6 or 8)
            || !uint.TryParse(rest[..digits], NumberStyles.AllowHexSpecifier, null, out var value)
        )
            return false;

        _open.Push(digits == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 0xFF) / 255f));
        text = rest[(digits + 1)..];
        return true;
    }
}
