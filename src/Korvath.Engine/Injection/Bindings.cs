using Microsoft.Extensions.DependencyInjection;

namespace Korvath.Engine.Injection;

/// <summary>The list of what a <see cref="Container"/> holds, as its installers write it.</summary>
public sealed class Bindings
{
    internal Bindings() { }

    internal IServiceCollection Services { get; } = new ServiceCollection();
    internal List<Type> Eager { get; } = [];

    /// <summary>Binds an existing object to <typeparamref name="T"/> and to its own type.</summary>
    public Bindings Instance<T>(T instance)
        where T : class
    {
        Services.AddSingleton(instance);
        if (instance.GetType() != typeof(T))
            Services.AddSingleton(instance.GetType(), instance);
        return this;
    }

    /// <summary>Binds one object, made with the container. A <see cref="Service"/> gets its steps in this order.</summary>
    /// <param name="arguments">Constructor arguments that the container does not hold.</param>
    public Bindings Single<T>(params object[] arguments)
        where T : class
    {
        Eager.Add(typeof(T));
        return Lazy<T>(arguments);
    }

    /// <summary>Binds one object, made when it is first asked for. It gets no life-cycle steps.</summary>
    public Bindings Lazy<T>(params object[] arguments)
        where T : class
    {
        Services.AddSingleton(provider => ActivatorUtilities.CreateInstance<T>(provider, arguments));
        return this;
    }

    /// <summary>Binds the first such component of the scene, active or not.</summary>
    public Bindings FromScene<T>()
        where T : class
    {
        Services.AddSingleton(_ =>
            World.Find<T>(evenInactive: true)
            ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.")
        );
        return this;
    }
}
