using System.Runtime.InteropServices;

namespace Korvath.Economy.Coins;

/// <summary>
/// The records of the carried coins of one kind, in the order they came, taken from either end. Alike records in a row
/// are kept as one count, so that a saved balance of millions is rebuilt at once and in a few bytes.
/// </summary>
internal sealed class CoinRecords
{
    private readonly List<(CurrencyData Record, int Count)> _runs = [];
    private int _first;

    public bool IsEmpty => _first == _runs.Count;

    public void AddLast(CurrencyData record, int count = 1)
    {
        if (count <= 0)
            return;
        var runs = CollectionsMarshal.AsSpan(_runs);
        if (!IsEmpty && runs[^1].Record == record)
            runs[^1].Count += count;
        else
            _runs.Add((record, count));
    }

    /// <summary>The oldest record. There must be one.</summary>
    public CurrencyData TakeFirst()
    {
        ref var run = ref CollectionsMarshal.AsSpan(_runs)[_first];
        var record = run.Record;
        if (--run.Count > 0)
            return record;
        if (++_first == _runs.Count)
            Clear();
        else if (_first > _runs.Count / 2)
        {
            _runs.RemoveRange(0, _first);
            _first = 0;
        }
        return record;
    }

    /// <summary>The newest record. There must be one.</summary>
    public CurrencyData TakeLast()
    {
        ref var run = ref CollectionsMarshal.AsSpan(_runs)[^1];
        var record = run.Record;
        if (--run.Count == 0)
            _runs.RemoveAt(_runs.Count - 1);
        if (_first >= _runs.Count)
            Clear();
        return record;
    }

    public void Clear()
    {
        _runs.Clear();
        _first = 0;
    }
}
