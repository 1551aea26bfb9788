/*
 * Collects typed characters into a string and shows it through a label, with a caret while the
 * field has focus. A press makes it the one focused field. TakeKeys then edits Text from
 * Keyboard.Typed, and a change of text or focus redraws the label.
 */
using Korvath.Engine.Controls;

namespace Korvath.Engine.Widgets;

/// <summary>One line that takes what is typed from a press on it until Enter or a press elsewhere.</summary>
public sealed class TextField : PressArea
{
    private const string Caret = "|";

    public Notice<string> Submitted { get; } = new();

    public required Label Label { get; init; }

    public bool DigitsOnly { get; set; }

    /// <summary>Shows a star for each character.</summary>
    public bool IsConcealed { get; set; }
    public int MaxLength { get; set; } = 32;

    public string Text
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    } = "";

    /// <summary>The field that takes what is typed, if any.</summary>
    public static TextField? Focused
    {
        get;
        internal set
        {
            var previous = field;
            field = value;
            // Both redraw after the switch, because ShowText compares Focused with its own field
            // to decide on the caret.
            previous?.ShowText();
            value?.ShowText();
        }
    }

    internal override void OnPress(Vector2 pixel)
    {
        Focused = this;
        base.OnPress(pixel);
    }

    internal void TakeKeys()
    {
        foreach (var character in Keyboard.Typed)
        {
            if (character == '\n')
            {
                // Focus is dropped before the notice, so a handler of Submitted can focus another
                // field and have it stay. Characters typed after the Enter are not read here.
                Focused = null;
                Submitted.Raise(Text);
                return;
            }

            if (character == '\b')
                Text = Text[..Math.Max(Text.Length - 1, 0)];
            else if (
                Text.Length < MaxLength
                && (DigitsOnly ? char.IsAsciiDigit(character) : !char.IsControl(character))
            )
                Text += character;
        }
    }

    private protected override void Delist()
    {
        if (Focused == this)
            Focused = null;
    }

    private void ShowText()
    {
        var shown = IsConcealed ? new string('*', Text.Length) : Text;
        Label?.Text = Focused == this ? shown + Caret : shown;
    }
}
