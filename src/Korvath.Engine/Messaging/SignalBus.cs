/*
 * Keeps one Notice per signal type and hands firing and subscribing on to it. A type must be
 * declared before it is fired or subscribed to, or NoticeOf throws; only FireIfDeclared passes
 * over an undeclared one. Handlers run inside the call to Fire, and the Notice logs one that
 * throws and goes on to the next.
 */
namespace Korvath.Engine.Messaging;

/// <summary>Carries small records from whoever fires them to whoever subscribed, at once and in order.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, INotice> _notices = [];

    public IReadOnlyCollection<Type> Declared => _notices.Keys;
    public int SubscriptionCount => _notices.Values.Sum(notice => notice.Count);

    public SignalBus Declare<T>()
        where T : struct
    {
        // Add throws if the type is declared twice, which keeps a second call from dropping
        // existing subscribers.
        _notices.Add(typeof(T), new Notice<T>());
        return this;
    }

    public void Fire<T>(T signal = default)
        where T : struct => NoticeOf<T>().Raise(signal);

    public void FireIfDeclared<T>(T signal = default)
        where T : struct
    {
        if (_notices.ContainsKey(typeof(T)))
            Fire(signal);
    }

    /// <summary>Subscribes until <paramref name="owner"/> is destroyed.</summary>
    public void Subscribe<T>(IOwner owner, Action<T> handler)
        where T : struct => NoticeOf<T>().Add(owner, handler);

    /// <inheritdoc cref="Subscribe{T}(IOwner, Action{T})"/>
    public void Subscribe<T>(IOwner owner, Action handler)
        where T : struct => NoticeOf<T>().Add(owner, handler);

    /// <summary>
    /// Ends only the first live subscription with an equal handler; an unknown handler changes
    /// nothing.
    /// </summary>
    public void Unsubscribe<T>(Action<T> handler)
        where T : struct => NoticeOf<T>().Remove(handler);

    public void Unsubscribe<T>(Action handler)
        where T : struct => NoticeOf<T>().Remove(handler);

    /// <summary>
    /// The cast holds because Declare files a Notice&lt;T&gt; under typeof(T) and nothing else
    /// writes to the dictionary.
    /// </summary>
    private Notice<T> NoticeOf<T>() =>
        _notices.TryGetValue(typeof(T), out var notice)
            ? (Notice<T>)notice
            : throw new InvalidOperationException($"The signal {typeof(T).Name} has not been declared.");
}
