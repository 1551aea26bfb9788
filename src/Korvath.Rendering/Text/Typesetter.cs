using System.Runtime.InteropServices;
using System.Text;
using Korvath.Engine.Widgets;

namespace Korvath.Rendering.Text;

/// <summary>Breaks a label's text into lines, fits it and aligns it. It holds one label's result at a time.</summary>
internal sealed class Typesetter(Typeface typeface)
{
    /// <summary>Ems from one baseline to the next.</summary>
    private const float Leading = 1.2f;

    /// <summary>Ems added between letters, so that thickened ones keep apart.</summary>
    private const float Tracking = 0.012f;

    private const int FittingRounds = 8;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly ColorTags _tags = new();

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The font size after fitting.</summary>
    public float Size { get; private set; }

    private float HeightInEms => 1 + (_lines.Count - 1) * Leading;

    public void Set(Label label, Rect box)
    {
        Read(label.Characters);
        if (!TrySize(label, box, label.FontSize) && label.ShrinksToFit)
            Shrink(label, box);
        Align(label, box);
    }

    private void Read(ReadOnlySpan<char> text)
    {
        _letters.Clear();
        _tags.Reset();
        var offset = 0f;
        while (!text.IsEmpty)
        {
            if (_tags.TryTake(ref text))
                continue;

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            var glyph = typeface.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value);
            if (_letters.Count > 0)
                offset += typeface.Kerning(_letters[^1].Glyph, glyph);
            _letters.Add(new Letter(glyph, _tags.Current, offset, EndsParagraph: rune.Value == '\n'));
            offset += glyph.Advance + Tracking;
        }
    }

    private void Shrink(Label label, Rect box)
    {
        var (fitting, tooLarge) = (0f, label.FontSize);
        for (var round = 0; round < FittingRounds; round++)
        {
            if (TrySize(label, box, (fitting + tooLarge) / 2))
                fitting = Size;
            else
                tooLarge = Size;
        }
        TrySize(label, box, fitting);
    }

    /// <summary>Breaks the lines for a size, and tells whether they stay inside the box.</summary>
    private bool TrySize(Label label, Rect box, float size)
    {
        Size = size;
        var room = box.Size.X / size - 2 * label.Outline;
        BreakLines(label.Wraps ? room : float.PositiveInfinity);
        foreach (var line in _lines)
            if (line.Width > room)
                return false;
        return HeightInEms * size <= box.Size.Y;
    }

    /// <summary>Lines break at blanks only: a word that is too long overhangs, or makes the text shrink.</summary>
    private void BreakLines(float room)
    {
        _lines.Clear();
        var (lineStart, wordStart) = (0, 0);
        for (var i = 0; i < _letters.Count; i++)
        {
            if (_letters[i].EndsParagraph)
            {
                AddLine(lineStart, i);
                lineStart = wordStart = i + 1;
            }
            else if (_letters[i].IsBlank)
            {
                wordStart = i + 1;
            }
            else if (wordStart > lineStart && Width(lineStart, i + 1) > room)
            {
                AddLine(lineStart, wordStart);
                lineStart = wordStart;
            }
        }
        AddLine(lineStart, _letters.Count);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && _letters[end - 1].IsBlank)
            end--;
        _lines.Add(new Line(start, end, end > start ? Width(start, end) : 0));
    }

    private float Width(int start, int end) =>
        _letters[end - 1].Offset + _letters[end - 1].Glyph.Advance - _letters[start].Offset;

    /// <summary>Capitals are centred in their em, so that a word or a number sits in the middle of its button.</summary>
    private void Align(Label label, Rect box)
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        var height = HeightInEms * Size;
        var top = box.Min.Y + (box.Size.Y - height) * label.Alignment.Y + height;
        var baseline = top - (1 + typeface.CapHeight) / 2 * Size;
        foreach (var line in _lines)
        {
            var left = box.Min.X + (box.Size.X - line.Width * Size) * label.Alignment.X;
            for (var i = line.Start; i < line.End; i++)
                letters[i].Pen = new Vector2(left + (letters[i].Offset - letters[line.Start].Offset) * Size, baseline);
            baseline -= Leading * Size;
        }
    }

    private readonly record struct Line(int Start, int End, float Width);
}
