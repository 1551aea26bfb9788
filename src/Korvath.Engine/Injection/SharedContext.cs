namespace Korvath.Engine.Injection;

/// <summary>The process-wide place for an object that is made after the containers, one to a type.</summary>
public static class SharedContext
{
    private static readonly Dictionary<Type, object> Instances = [];

    public static void Bind<T>(T instance)
        where T : class => Instances[typeof(T)] = instance;

    public static T? Find<T>()
        where T : class => Instances.GetValueOrDefault(typeof(T)) as T;

    public static T Resolve<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been bound.");

    public static void Clear() => Instances.Clear();
}
