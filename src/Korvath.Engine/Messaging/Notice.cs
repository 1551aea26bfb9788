namespace Korvath.Engine.Messaging;

/// <summary>An event without a value. See <see cref="Notice{T}"/>.</summary>
public sealed class Notice
{
    private readonly Notice<bool> _inner = new();

    public int Count => _inner.Count;

    public void Add(IOwner owner, Action handler) => _inner.Add(owner, handler);

    public void Remove(Action handler) => _inner.Remove(handler);

    public void Raise() => _inner.Raise(true);
}

/// <summary>
/// An event whose subscriptions end with their owners. Raising it calls the subscribers of that moment in order, is
/// re-entrant and allocates nothing. A handler that throws is logged, and the others are still called.
/// </summary>
public sealed class Notice<T> : INotice
{
    private List<Subscription> _subscriptions = [];
    private List<Subscription>? _beingCalled;

    // Ended subscriptions are only marked, and swept out before the next delivery or once they are half of the list:
    // a crowd whose members each subscribe would otherwise search the whole list for every one that goes.
    private int _ended;

    public int Count => _subscriptions.Count - _ended;

    // Copied only for a change during a delivery, which must keep the list it began with.
    private List<Subscription> Changeable =>
        _subscriptions == _beingCalled ? _subscriptions = [.. _subscriptions] : _subscriptions;

    public void Add(IOwner owner, Action<T> handler) => Add(new Subscription(this, owner, handler));

    public void Add(IOwner owner, Action handler) => Add(new Subscription(this, owner, handler));

    public void Remove(Action<T> handler) => Remove((Delegate)handler);

    public void Remove(Action handler) => Remove((Delegate)handler);

    public void Raise(T value)
    {
        if (_ended > 0)
            Sweep();
        var outer = _beingCalled;
        _beingCalled = _subscriptions;
        try
        {
            Call(_beingCalled, value);
        }
        finally
        {
            _beingCalled = outer;
        }
    }

    private static void Call(List<Subscription> subscriptions, T value)
    {
        foreach (var subscription in subscriptions)
        {
            if (subscription.Owner.IsDestroyed)
                continue;
            try
            {
                if (subscription.Handler is Action plain)
                    plain();
                else
                    ((Action<T>)subscription.Handler)(value);
            }
            catch (Exception failure) when (typeof(T) != typeof(LogEntry))
            {
                Log.Error($"{subscription.Handler.Method.Name} of {subscription.Owner} failed", failure);
            }
        }
    }

    private void Add(Subscription subscription)
    {
        Changeable.Add(subscription);
        subscription.Owner.Defer(subscription.End);
    }

    private void Remove(Delegate handler)
    {
        foreach (var subscription in _subscriptions)
        {
            if (!subscription.HasEnded && handler.Equals(subscription.Handler))
            {
                End(subscription);
                return;
            }
        }
    }

    private void End(Subscription subscription)
    {
        if (subscription.HasEnded)
            return;
        subscription.HasEnded = true;

        // The list of a delivery under way is left whole; the change goes to a copy of it, as ever.
        if (_subscriptions == _beingCalled)
        {
            Changeable.Remove(subscription);
            return;
        }

        // Marked, it waits for a sweep that may be long in coming: it must not hold its owner, and all that the owner
        // reaches, till then. A delivery under way may still be about to look at it, and keeps it whole.
        if (_beingCalled is null)
            subscription.Release();
        _ended++;
        if (_ended * 2 > _subscriptions.Count)
            Sweep();
    }

    private void Sweep()
    {
        Changeable.RemoveAll(static subscription => subscription.HasEnded);
        _ended = 0;
    }

    private sealed class Subscription(Notice<T> notice, IOwner owner, Delegate handler)
    {
        public IOwner Owner { get; private set; } = owner;
        public Delegate Handler { get; private set; } = handler;
        public bool HasEnded { get; set; }

        public void End() => notice.End(this);

        /// <summary>Lets go of the owner and the handler of an ended subscription; it is never called again.</summary>
        public void Release() => (Owner, Handler) = (Gone.Owner, Gone.Handler);
    }
}

/// <summary>What an ended subscription is left with in place of its owner and handler.</summary>
file static class Gone
{
    public static readonly IOwner Owner = new Ended();
    public static readonly Action Handler = static () => { };

    private sealed class Ended : IOwner
    {
        public bool IsDestroyed => true;

        public void Defer(Action cleanUp) => cleanUp();
    }
}

internal interface INotice
{
    int Count { get; }
}
