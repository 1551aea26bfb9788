/*
 * Wraps a service provider whose registrations begin with the parent's objects and are then
 * extended by an installer. After construction, CreateServices must come before Initialize, which
 * fills the list that Tick runs through. Separately, Inject hands bound objects to targets that
 * the provider did not make, by calling their injection methods through reflection.
 */
using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Korvath.Engine.Injection;

/// <summary>The services of the project or of one scene. It also owns whatever should end with that scene.</summary>
public sealed class Container : Owner
{
    private const string InjectionMethod = "Construct";

    private static readonly Dictionary<Type, MethodInfo[]> InjectionMethods = [];

    private readonly Bindings _bindings = new();
    private readonly ServiceProvider _provider;
    private readonly List<Service> _services = [];
    private readonly List<Action> _ticks = [];
    /// <summary>
    /// Resolved once per method and reused for later targets, which works because bindings are
    /// singletons.
    /// </summary>
    private readonly Dictionary<MethodInfo, object[]> _arguments = [];

    internal Container(Container? parent, Action<Bindings>? install)
    {
        // Resolves the parent's bindings now, even lazy ones. They enter as ready instances, which
        // this provider does not dispose.
        foreach (var type in parent?._bindings.Services.Select(binding => binding.ServiceType) ?? [])
            _bindings.Services.AddSingleton(type, parent!.Resolve(type));
        // The last registration of a type wins, so this replaces the parent's own Container entry,
        // and the installer can in turn override inherited types.
        _bindings.Instance(this);
        install?.Invoke(_bindings);
        _provider = _bindings.Services.BuildServiceProvider();
    }

    /// <summary>This container's own services, in binding order.</summary>
    public IReadOnlyList<Service> Services => _services;

    public T Resolve<T>()
        where T : class => (T)Resolve(typeof(T));

    /// <summary>Calls the target's <c>Construct</c> methods, from its furthest base class down.</summary>
    public void Inject(object target)
    {
        foreach (var method in InjectionMethodsOf(target.GetType()))
        {
            if (!_arguments.TryGetValue(method, out var arguments))
                _arguments[method] = arguments = [.. method.GetParameters().Select(p => Resolve(p.ParameterType))];
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    /// <summary>
    /// Eager types that are not a Service are still created here, then left out of the list.
    /// </summary>
    internal void CreateServices() => _services.AddRange(_bindings.Eager.Select(Resolve).OfType<Service>());

    internal void Initialize()
    {
        foreach (var service in _services)
        {
            Log.Guard(service.Initialize);
            _ticks.Add(service.Tick);
        }
    }

    internal void Tick()
    {
        foreach (var tick in _ticks)
            Log.Guard(tick);
    }

    internal void DisposeServices() => _services.ForEach(service => service.Close());

    /// <summary>
    /// The provider goes last, since resolving from it afterwards throws.
    /// </summary>
    internal void Close()
    {
        DisposeServices();
        End();
        _provider.Dispose();
    }

    /// <summary>
    /// Base methods come first. Overrides are dropped because invoking the base definition already
    /// dispatches to them, so listing both would run the override twice.
    /// </summary>
    private static MethodInfo[] InjectionMethodsOf(Type? type)
    {
        if (type is null)
            return [];
        if (InjectionMethods.TryGetValue(type, out var methods))
            return methods;
        // Looked up by name: a method kept from the whole list of a type's methods would keep that whole list.
        var declared = type.GetMember(
                InjectionMethod,
                MemberTypes.Method,
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            .Cast<MethodInfo>()
            .Where(method => method.GetBaseDefinition() == method);
        return InjectionMethods[type] = [.. InjectionMethodsOf(type.BaseType), .. declared];
    }

    private object Resolve(Type type) => _provider.GetRequiredService(type);
}
