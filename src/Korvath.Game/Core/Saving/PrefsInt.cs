namespace Korvath.Core.Saving;

/// <summary>
/// A saved whole number. A change is stored and flushed before it is announced. A value that has bounds is kept within
/// them as it is written, and one stored outside them (by an edit of the file) is brought within them as it is read.
/// </summary>
public sealed class PrefsInt
{
    private readonly string _key;
    private readonly int _defaultValue;
    private readonly int _min;
    private readonly int _max;
    private int _valueCached;

    public PrefsInt(string key, int defaultValue = 0, int min = int.MinValue, int max = int.MaxValue)
    {
        (_key, _defaultValue, _min, _max) = (key, defaultValue, min, max);
        Load();
    }

    public Notice<int> OnChanged { get; } = new();

    public int Value
    {
        get => _valueCached;
        set
        {
            value = Math.Clamp(value, _min, _max);
            if (value == _valueCached)
                return;
            _valueCached = value;
            StoredValues.Write(_key, value);
            OnChanged.Raise(value);
        }
    }

    /// <summary>Adds without going round past the largest or the smallest int.</summary>
    public void Add(int amount) => Value = (int)Math.Clamp((long)Value + amount, int.MinValue, int.MaxValue);

    internal void Load()
    {
        _valueCached = StoredValues.ReadInt(_key, _defaultValue, _min, _max);
        if (_valueCached != 0)
            StoredValues.Write(_key, _valueCached);
    }
}
