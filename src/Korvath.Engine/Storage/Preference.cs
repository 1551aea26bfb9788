namespace Korvath.Engine.Storage;

/// <summary>One stored value. The default is a missing one. A text is held as a string or as UTF-8 bytes.</summary>
internal readonly record struct Preference(
    PreferenceKind Kind,
    double Number = 0,
    string? Text = null,
    Utf8Text? Utf8 = null
)
{
    public string? TextValue => Utf8?.ToString() ?? Text;

    public static Preference FromColumn(object value) =>
        value switch
        {
            long whole and >= int.MinValue and <= int.MaxValue => new(PreferenceKind.Whole, whole),
            double real when float.IsFinite((float)real) => new(PreferenceKind.Real, real),
            string text => new(PreferenceKind.Text, Text: text),
            _ => new(PreferenceKind.Foreign),
        };

    public object ToColumn() =>
        Kind switch
        {
            PreferenceKind.Whole => (long)Number,
            PreferenceKind.Real => Number,
            PreferenceKind.Text => TextValue!,
            _ => DBNull.Value,
        };
}
