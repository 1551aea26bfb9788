namespace Korvath.Core.Composition;

/// <summary>The configuration records of the project container.</summary>
public static class ProjectConfigsInstaller
{
    public static void InstallBindings(Bindings bindings, IConfigSource configs)
    {
        bindings.Instance(configs.Get<ProjectSettings>());
        bindings.Instance(configs.Get<AdvertisingConfig>());
        // The SDK layer finds its settings and templates here by name.
        bindings.Instance(configs);
        bindings.Instance(configs.Get<RemoteConfigDefaults>());
    }
}
