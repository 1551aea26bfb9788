namespace Korvath.Core.Saving;

/// <summary>A saved whole number. A change is stored and flushed before it is announced.</summary>
public sealed class PrefsInt
{
    private readonly string _key;
    private readonly int _defaultValue;
    private readonly int _min;
    private readonly int _max;
    private int _valueCached;

    /// <summary>A stored value outside <paramref name="min"/> to <paramref name="max"/> reads as the default.</summary>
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
            if (value == _valueCached)
                return;
            _valueCached = value;
            StoredValues.Write(_key, value);
            OnChanged.Raise(value);
        }
    }

    public void Add(int amount) => Value += amount;

    internal void Load()
    {
        _valueCached = StoredValues.ReadInt(_key, _defaultValue, _min, _max);
        if (_valueCached != 0)
            StoredValues.Write(_key, _valueCached);
    }
}
