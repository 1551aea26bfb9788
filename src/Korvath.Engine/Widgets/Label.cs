using Korvath.Engine.Graphics;

namespace Korvath.Engine.Widgets;

/// <summary>Outlined text. A stretch between <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c> has its own colour.</summary>
public sealed class Label : Face
{
    private const int LongestNumber = 11;

    private char[] _characters = [];
    private int _length;
    private string? _text = "";

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            Show(value);
            _text = value;
        }
    }

    public ReadOnlySpan<char> Characters => _characters.AsSpan(0, _length);

    /// <summary>Changes whenever the characters do.</summary>
    public int Version { get; private set; }

    public float FontSize { get; set; } = 48;

    /// <summary>Where in the rectangle the text lies; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }

    /// <summary>Draws smaller than <see cref="FontSize"/> where the text would overflow the rectangle.</summary>
    public bool ShrinksToFit { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0x1D2345);

    /// <summary>The outline's width, as a share of the font size.</summary>
    public float Outline { get; set; } = 0.095f;

    /// <summary>How far the outline is repeated below the text, as a share of the font size.</summary>
    public float Drop { get; set; } = 0.07f;

    /// <summary>Shows a number without allocating, for counters that change in every frame.</summary>
    public void Show(int number, string prefix = "", string suffix = "")
    {
        Span<char> line = stackalloc char[prefix.Length + LongestNumber + suffix.Length];
        prefix.CopyTo(line);
        number.TryFormat(line[prefix.Length..], out var digits);
        suffix.CopyTo(line[(prefix.Length + digits)..]);
        Show(line[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>Shows a copy of the characters, allocating only to make more room than it ever had.</summary>
    public void Show(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(Characters))
            return;
        if (characters.Length > _characters.Length)
            _characters = new char[characters.Length + LongestNumber];
        characters.CopyTo(_characters);
        _length = characters.Length;
        _text = null;
        Version++;
    }
}
