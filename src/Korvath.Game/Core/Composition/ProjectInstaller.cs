namespace Korvath.Core.Composition;

/// <summary>The signal bus and the services that last for the whole run. They are initialised in this order.</summary>
public static class ProjectInstaller
{
    public static void InstallBindings(Bindings bindings, Surroundings surroundings)
    {
        var signalBus = new SignalBus();
        SignalsInstaller.InstallBindings(signalBus);
        bindings.Instance(signalBus);
        bindings.Instance(surroundings);
        bindings.Instance(surroundings.Time);
        StandInsInstaller.InstallBindings(bindings, surroundings.AnalyticsSink);

        bindings.Single<ProjectSetup>();
        bindings.Single<OmbrixCustom>();
        bindings.Single<CustomAnalytics>();
        bindings.Single<AdvertisingAdapter>();
        bindings.Single<AdvertisingController>();
    }
}
