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
    // Replaced at every change, so a delivery keeps the list it began with.
    private Subscription[] _subscriptions = [];

    public int Count => _subscriptions.Length;

    public void Add(IOwner owner, Action<T> handler) => Add(new Subscription(owner, handler));

    public void Add(IOwner owner, Action handler) => Add(new Subscription(owner, handler));

    public void Remove(Action<T> handler) => RemoveAt(Array.FindIndex(_subscriptions, s => handler.Equals(s.Handler)));

    public void Remove(Action handler) => RemoveAt(Array.FindIndex(_subscriptions, s => handler.Equals(s.Handler)));

    public void Raise(T value)
    {
        foreach (var subscription in _subscriptions)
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
        _subscriptions = [.. _subscriptions, subscription];
        subscription.Owner.Defer(() => RemoveAt(_subscriptions.AsSpan().IndexOf(subscription)));
    }

    private void RemoveAt(int index)
    {
        if (index >= 0)
            _subscriptions = [.. _subscriptions.AsSpan(0, index), .. _subscriptions.AsSpan(index + 1)];
    }

    private sealed class Subscription(IOwner owner, Delegate handler)
    {
        public IOwner Owner => owner;
        public Delegate Handler => handler;
    }
}

internal interface INotice
{
    int Count { get; }
}
