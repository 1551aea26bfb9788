namespace Korvath.Core.Saving;

/// <summary>A saved text. A change is stored and flushed before it is announced.</summary>
public sealed class PrefsString
{
    private readonly string _key;
    private readonly string _defaultValue;
    private readonly Func<string, bool>? _isValid;
    private string? _valueCached = "";

    /// <summary>The store that holds the text given as bytes, until a string is made of it.</summary>
    private PreferenceStore? _bytesHeldIn;

    /// <summary>A stored text that <paramref name="isValid"/> refuses reads as the default.</summary>
    public PrefsString(string key, string defaultValue = "", Func<string, bool>? isValid = null)
    {
        (_key, _defaultValue, _isValid) = (key, defaultValue, isValid);
        Load();
    }

    public Notice<string> OnChanged { get; } = new();

    /// <summary>Whether the text is empty, without making a string of one that was given as bytes.</summary>
    public bool IsEmpty => _valueCached?.Length == 0 || (_valueCached is null && _bytesHeldIn!.IsTextEmpty(_key));

    public string Value
    {
        get => _valueCached ??= _bytesHeldIn!.GetText(_key);
        set
        {
            if (value == _valueCached)
                return;
            _valueCached = value;
            StoredValues.Write(_key, value);
            OnChanged.Raise(value);
        }
    }

    /// <summary>
    /// Stores a text given as UTF-8. No string is made of it unless it is read or the change is listened for, and the
    /// very text that is stored already is not written again.
    /// </summary>
    public void SetUtf8(ReadOnlySpan<byte> utf8)
    {
        if (!StoredValues.Write(_key, utf8))
            return;
        _valueCached = null;
        _bytesHeldIn = PreferenceStore.Current;
        if (OnChanged.Count > 0)
            OnChanged.Raise(Value);
    }

    internal void Load()
    {
        _valueCached = StoredValues.ReadText(_key, _defaultValue, _isValid);
        _bytesHeldIn = null;
        StoredValues.Write(_key, _valueCached);
    }
}
