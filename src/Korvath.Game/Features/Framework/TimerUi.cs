/*
 * Turns a number of seconds into the label's text and colour: minutes and seconds while counting,
 * a fixed word at 0, and an empty text for Blank.
 */
using System.Globalization;

namespace Korvath.Features.Framework;

/// <summary>The text of a countdown.</summary>
public class TimerUi : Component
{
    /// <summary>
    /// Lies outside the range of real counts, as 0 already means ready.
    /// </summary>
    public const int Blank = -1;
    private const string READY = "READY";
    private const int LongestText = 16;

    public Color readyColor = Color.Hex(0x00FF00);
    public Color timerText = Color.Hex(0xFF0000);

    private Label _text = null!;

    public string Text => _text.Text;

    /// <summary>The magnet's text keeps its own colour.</summary>
    protected virtual bool IsMagnet => false;

    /// <param name="value">The seconds left; 0 for ready, or <see cref="Blank"/>.</param>
    public void UpdateTimer(int value)
    {
        if (value == Blank)
        {
            _text.Text = "";
            return;
        }

        if (!IsMagnet)
            _text.Color = value == 0 ? readyColor : timerText;
        if (value == 0)
        {
            _text.Text = READY;
            return;
        }

        Span<char> buffer = stackalloc char[LongestText];
        // 75 gives 01:15. Minutes above 99 take more digits, and even the largest int fits the
        // buffer.
        buffer.TryWrite(CultureInfo.InvariantCulture, $"{value / 60:00}:{value % 60:00}", out var length);
        _text.Show(buffer[..length]);
    }

    /// <summary>
    /// UpdateTimer and Text need this label, so neither may be called before creation.
    /// </summary>
    protected override void OnCreate() => _text = Node.GetBelow<Label>(evenInactive: true);
}
