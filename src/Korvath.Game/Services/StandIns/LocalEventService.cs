namespace Korvath.Services.StandIns;

/// <summary>Stands in for any service that takes events. It needs no key and keeps nothing back.</summary>
public sealed class LocalEventService(string service, AnalyticsJournal journal)
    : IAnalyticsClient,
        IAttributionService,
        ICloudServices
{
    public string DeviceId => "local-device";

    public void Start(string key) { }

    public void Start(CloudModule modules, IReadOnlyDictionary<string, string> remoteConfigDefaults) { }

    public void Report(string name, EventData? data = null) => journal.Append(service, name, EventJson.Write(data));

    public void SendGathered() { }
}
