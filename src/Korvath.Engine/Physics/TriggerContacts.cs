namespace Korvath.Engine.Physics;

/// <summary>
/// Finds which hulls are inside which triggers and tells their listeners. Only hulls that someone listens to go
/// looking, so a heap of pick-ups or a crowd costs nothing among itself.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly HullGrid _grid = new();
    private readonly List<Hull> _heard = [];
    private Ledger _current = new();
    private Ledger _previous = new();

    public void Step(List<Hull> hulls)
    {
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        FindContacts(hulls);

        // Exits come first: whoever steps from one pad to the next has left the first before entering the second.
        foreach (var contact in _previous.InOrder)
        {
            if (!_current.Contains(contact))
                contact.Tell(static (listener, other) => listener.OnTriggerLeft(other));
        }

        foreach (var contact in _current.InOrder)
        {
            if (_previous.Contains(contact))
                contact.Tell(static (listener, other) => listener.OnTriggerHeld(other));
            else
                contact.Tell(static (listener, other) => listener.OnTriggerEntered(other));
        }

        // Only this step's meetings are needed by the next: the rest would keep hulls that may be gone by then.
        _previous.Clear();
        _heard.Clear();
        _grid.Forget();
    }

    /// <summary>Lets go of the meetings of hulls that have left since the last step, which none can hear of.</summary>
    public void ForgetGone() => _current.RemoveGone();

    private void FindContacts(List<Hull> hulls)
    {
        var layers = LayerSet.None;
        _heard.Clear();
        for (var i = 0; i < hulls.Count; i++)
        {
            FetchAhead(hulls, i);
            var hull = hulls[i];
            hull.Audience.Refresh();
            if (hull.Audience.Listeners.Count == 0)
                continue;
            _heard.Add(hull);
            layers = layers.With(Collisions.MetBy(hull.Layer));
        }

        _grid.Fill(hulls, layers, withTriggers: true);
        foreach (var hull in _heard)
        {
            ref readonly var volume = ref hull.Volume;
            if (volume.IsEmpty)
                continue;
            foreach (var number in _grid.Find(volume.Area, Collisions.MetBy(hull.Layer)))
            {
                var other = _grid[number];
                var canMeet = (hull.IsTrigger || other.IsTrigger) && hull.Audience.Owner != other.Audience.Owner;
                if (canMeet && volume.Overlaps(other.Volume))
                    _current.Add(new Contact(hull, other));
            }
        }
    }

    /// <summary>Asks memory for a hull a few places on, and for the node and listeners of the one before it.</summary>
    private static void FetchAhead(List<Hull> hulls, int hull)
    {
        if (hull + 4 < hulls.Count)
            Memory.Prefetch(hulls[hull + 4]);
        if (hull + 2 < hulls.Count)
        {
            Memory.Prefetch(hulls[hull + 2].Node);
            Memory.Prefetch(hulls[hull + 2].Audience);
        }
    }

    /// <summary>One side of a meeting: what the listeners of one hull hear of another.</summary>
    private readonly struct Contact(Hull hull, Hull other)
    {
        private readonly int _serial = hull.Serial;
        private readonly int _otherSerial = other.Serial;

        public (int, int) Key => (_serial, _otherSerial);

        /// <summary>Either hull has left the simulation since, or left and came back as another.</summary>
        public bool IsGone => hull.Serial != _serial || other.Serial != _otherSerial;

        public void Tell(Action<ITriggerListener, Hull> message)
        {
            foreach (var listener in hull.Audience.Listeners)
            {
                if (hull.Serial != _serial || other.Serial != _otherSerial)
                    return;
                if (listener is not Component { IsRunning: true })
                    continue;
                try
                {
                    message(listener, other);
                }
                catch (Exception failure)
                {
                    Log.Error($"{listener} failed on meeting {other}", failure);
                }
            }
        }
    }

    private sealed class Ledger
    {
        private readonly HashSet<(int, int)> _keys = [];

        public List<Contact> InOrder { get; } = [];

        public bool Contains(Contact contact) => _keys.Contains(contact.Key);

        public void Add(Contact contact)
        {
            _keys.Add(contact.Key);
            InOrder.Add(contact);
        }

        public void RemoveGone()
        {
            foreach (var contact in InOrder)
            {
                if (contact.IsGone)
                    _keys.Remove(contact.Key);
            }
            InOrder.RemoveAll(static contact => contact.IsGone);
        }

        public void Clear()
        {
            _keys.Clear();
            InOrder.Clear();
        }
    }
}
