using System.Collections;

namespace Korvath.Playtest.Sessions;

/// <summary>
/// The latest lines of a record that grows all session, as the game's own file of them keeps only its newer part: a
/// long run would otherwise hold every line it was ever sent.
/// </summary>
public sealed class RecentLineQueue(int capacity = RecentLineQueue.DefaultCapacity) : IReadOnlyCollection<string>
{
    public const int DefaultCapacity = 1000;

    private readonly Queue<string> _lines = new();

    public int Count => _lines.Count;

    public void Add(string line)
    {
        if (capacity == 0)
            return;
        if (_lines.Count == capacity)
            _lines.Dequeue();
        _lines.Enqueue(line);
    }

    public IEnumerator<string> GetEnumerator() => _lines.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
