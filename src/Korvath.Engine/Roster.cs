namespace Korvath.Engine;

/// <summary>
/// A set in order of joining that may change while it is walked: a member that leaves is skipped at once, and one
/// that joins is met by the next walk.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private T?[] _members = new T?[4];
    private int _end;
    private int _walks;

    public int Count => _places.Count;

    public bool Contains(T member) => _places.ContainsKey(member);

    public bool Add(T member)
    {
        if (_end == _members.Length)
            CloseGaps();
        if (!_places.TryAdd(member, _end))
            return false;
        if (_end == _members.Length)
            Array.Resize(ref _members, _end * 2);
        _members[_end++] = member;
        return true;
    }

    public bool Remove(T member)
    {
        if (!_places.Remove(member, out var place))
            return false;
        _members[place] = null;
        return true;
    }

    /// <summary>
    /// Gives back the room that a busier time made, so that a roster that outlives scenes does not keep the largest
    /// one's size. Does nothing while the roster is walked.
    /// </summary>
    public void Trim()
    {
        if (_walks > 0)
            return;
        var kept = 0;
        for (var i = 0; i < _end; i++)
        {
            if (_members[i] is { } member)
                _members[_places[member] = kept++] = member;
        }
        _end = kept;
        Array.Resize(ref _members, Math.Max(4, kept));
        _places.TrimExcess();
    }

    public void Clear()
    {
        _places.Clear();
        Array.Clear(_members);
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        return new Walk(this);
    }

    private void CloseGaps()
    {
        if (_walks > 0 || (_end - Count) * 4 <= _end)
            return;
        var kept = 0;
        for (var i = 0; i < _end; i++)
        {
            if (_members[i] is { } member)
                _members[_places[member] = kept++] = member;
        }
        Array.Clear(_members, kept, _end - kept);
        _end = kept;
    }

    public struct Walk : IDisposable
    {
        /// <summary>How many members ahead of the current one are asked for from memory.</summary>
        private const int FetchedAhead = 8;

        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _next;

        internal Walk(Roster<T> roster)
        {
            _roster = roster;
            _end = roster._end;
            roster._walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            var members = _roster._members;
            while (_next < _end)
            {
                if (_next + FetchedAhead < _end)
                    Memory.Prefetch(members[_next + FetchedAhead]);
                if (members[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        /// <summary>The member this many places after the current one, if it is still there; to be fetched early.</summary>
        public readonly T? Ahead(int places) => _next - 1 + places < _end ? _roster._members[_next - 1 + places] : null;

        public readonly void Dispose() => _roster._walks--;
    }
}
