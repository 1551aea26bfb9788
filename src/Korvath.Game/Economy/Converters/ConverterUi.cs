namespace Korvath.Economy.Converters;

/// <summary>A converter's counter.</summary>
public sealed class ConverterUi : Component
{
    private Label? _text;

    /// <param name="current">The index of the stack's top item.</param>
    public void SetupText(int current, int max)
    {
        _text ??= Node.GetBelow<Label>(evenInactive: true);
        _text.Text = $"{current + 1}/{max}";
    }
}
