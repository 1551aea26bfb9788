namespace Korvath.Services.Outside;

/// <summary>A service that takes named events with parameters.</summary>
public interface IEventService
{
    void Start(string key);
    void Report(string name, EventData? data = null);
}

/// <summary>The mobile analytics client, which gathers events until it is told to send them.</summary>
public interface IAnalyticsClient : IEventService
{
    void SendGathered();
}

public interface IAttributionService : IEventService
{
    string DeviceId { get; }
}

public interface ICloudServices
{
    void Start(CloudModule modules, IReadOnlyDictionary<string, string> remoteConfigDefaults);
    void Report(string name, EventData? data = null);
}

/// <summary>The publisher's analytics plug-in, which is called by method name.</summary>
public interface IOmbrixPlugin
{
    void Call(string method, string instanceName, params ReadOnlySpan<string> arguments);
}

public interface INetwork
{
    bool IsReachable { get; }
}
