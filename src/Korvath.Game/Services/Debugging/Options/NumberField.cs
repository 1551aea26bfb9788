/*
 * Keeps a text field in step with a number option. Each frame copies the option's value into the
 * field unless the field has the focus, while the buttons and a submitted text go through Set,
 * which clamps to the option's range before it writes.
 */
namespace Korvath.Services.Debugging.Options;

/// <summary>Shows a number option as it changes, and sets it by typing or by steps.</summary>
public sealed class NumberField : Component
{
    public required NumberOption option;
    public required TextField input;
    public required Button less;
    public required Button more;

    private int? _shown;

    protected override void OnCreate()
    {
        less.Clicked.Add(this, () => Set(option.Read() - option.Range.Step));
        more.Clicked.Add(this, () => Set(option.Read() + option.Range.Step));
        input.Pressed.Add(this, BeginTyping);
        input.Submitted.Add(this, Submit);
    }

    protected override void OnFrame()
    {
        var value = option.Read();
        if (TextField.Focused == input || _shown == value)
            return;
        _shown = value;
        input.Text = $"{value}";
    }

    /// <summary>
    /// Forgetting _shown makes the next unfocused frame write the value back, even if nothing valid
    /// was typed.
    /// </summary>
    private void BeginTyping() => (input.Text, _shown) = ("", null);

    private void Submit(string text)
    {
        if (TypedAmount.Read(text) is { } amount)
            Set(amount);
    }

    private void Set(int value) => option.Write(Math.Clamp(value, option.Range.Min, option.Range.Max));
}
