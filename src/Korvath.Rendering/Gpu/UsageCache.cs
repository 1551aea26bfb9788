namespace Korvath.Rendering.Gpu;

/// <summary>Makes a value when its key is first asked for, and lets go of the ones that nobody asks for any more.</summary>
internal sealed class UsageCache<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : class
{
    private readonly Dictionary<TKey, Entry> _entries = [];

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(make(key));
            entry.IsUsed = true;
            return entry.Value;
        }
    }

    /// <summary>Makes the value now, if it is not yet known, and holds it until the cache is disposed of.</summary>
    public TValue Keep(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry))
            _entries[key] = entry = new Entry(make(key));
        entry.IsKept = true;
        return entry.Value;
    }

    /// <summary>Drops, and disposes of, whatever was not used since the last sweep and is not kept.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in _entries)
        {
            if (!entry.IsUsed && !entry.IsKept && _entries.Remove(key))
                (entry.Value as IDisposable)?.Dispose();
            entry.IsUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            (entry.Value as IDisposable)?.Dispose();
        _entries.Clear();
    }

    private sealed record Entry(TValue Value)
    {
        public bool IsUsed { get; set; }

        public bool IsKept { get; set; }
    }
}
