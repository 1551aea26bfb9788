namespace Korvath.Services.StandIns;

/// <summary>Binds a local stand-in for every outside service, so that nothing leaves the machine.</summary>
public static class StandInsInstaller
{
    /// <param name="appendLine">Takes one JSON object for each thing that a reporting service is sent.</param>
    public static void InstallBindings(Bindings bindings, Action<string> appendLine)
    {
        var journal = new AnalyticsJournal(appendLine);
        var network = new LocalNetwork();
        var mediation = new LocalAdMediation(network);
        var client = new LocalEventService("analytics", journal);
        bindings
            .Instance<INetwork>(network)
            .Instance<IAnalyticsClient>(client)
            .Instance<IAdMediation>(mediation)
            .Single<LocalAdMediation.Pump>()
            .Instance(
                new OutsideServices(
                    network,
                    mediation,
                    client,
                    Social: new LocalEventService("social", journal),
                    GameStats: new LocalEventService("game_stats", journal),
                    Attribution: new LocalEventService("attribution", journal),
                    Cloud: new LocalEventService("cloud", journal),
                    new LocalOmbrixPlugin(journal)
                )
            );
    }
}
