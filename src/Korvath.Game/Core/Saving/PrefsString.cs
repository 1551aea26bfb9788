namespace Korvath.Core.Saving;

/// <summary>A saved text. A change is stored and flushed before it is announced.</summary>
public sealed class PrefsString
{
    private readonly string _key;
    private readonly string _defaultValue;
    private readonly Func<string, bool>? _isValid;
    private string _valueCached = "";

    /// <summary>A stored text that <paramref name="isValid"/> refuses reads as the default.</summary>
    public PrefsString(string key, string defaultValue = "", Func<string, bool>? isValid = null)
    {
        (_key, _defaultValue, _isValid) = (key, defaultValue, isValid);
        Load();
    }

    public Notice<string> OnChanged { get; } = new();

    public string Value
    {
        get => _valueCached;
        set
        {
            if (value == _valueCached)
                return;
            _valueCached = value;
            StoredValues.Write(_key, value);
            OnChanged.Raise(value);
        }
    }

    internal void Load()
    {
        _valueCached = StoredValues.ReadText(_key, _defaultValue, _isValid);
        StoredValues.Write(_key, _valueCached);
    }
}
