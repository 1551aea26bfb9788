/*
 * Pairs a delegate with an invoker that knows its real type, so one list can hold callbacks
 * whatever their argument.
 */
namespace Korvath.Engine.Tweens;

/// <summary>An action with its argument, kept together without a closure.</summary>
internal readonly record struct Callback(Delegate Action, object? Argument, Action<Callback> Invoker)
{
    public static Callback Of(Action action) => new(action, null, static call => ((Action)call.Action)());

    /// <summary>
    /// The casts hold because action and argument share T here.
    /// </summary>
    public static Callback Of<T>(T argument, Action<T> action)
        where T : class => new(action, argument, static call => ((Action<T>)call.Action)((T)call.Argument!));

    public void Invoke() => Log.Guard(Invoker, this);
}
