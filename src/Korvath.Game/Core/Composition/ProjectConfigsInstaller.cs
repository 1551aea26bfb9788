namespace Korvath.Core.Composition;

/// <summary>The configuration records of the project container.</summary>
public static class ProjectConfigsInstaller
{
    public static void InstallBindings(Bindings bindings, IConfigSource configs)
    {
        bindings.Instance(configs.Get<ProjectSettings>());
        bindings.Instance(configs.Get<AdvertisingConfig>());
        bindings.Instance(configs.Get<Settings>());
        bindings.Instance(configs.Get<RemoteConfigDefaults>());
    }
}
