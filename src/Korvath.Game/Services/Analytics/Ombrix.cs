/*
 * Passes events and settings to the analytics plug-in by method name, with the instance name as
 * the first argument of every call. Callers reach a client through Instance or GetInstance, which
 * keeps one client per name; the constructor reports the library name and version at once. Init
 * then hands over the key and tracking id and turns on foreground tracking. SendEvent turns the
 * parameters into JSON through EventJson and logs them before the call.
 */
namespace Korvath.Services.Analytics;

/// <summary>The client of the publisher's analytics service: it hands events to the plug-in as JSON text.</summary>
public sealed class Ombrix
{
    public const string SdkName = "OMBRIX";
    public const string LibraryName = "ombrix-korvath";
    public const string LibraryVersion = "1.7.3";

    private const string DefaultInstanceName = "$default_instance";

    private static readonly Lock InstanceLock = new();
    private static readonly PerRun<Dictionary<string, Ombrix>> Instances = new(() => []);

    private readonly string _instanceName;
    private readonly IOmbrixPlugin _plugin = Zindle.Outside.OmbrixPlugin;

    private Ombrix(string instanceName)
    {
        _instanceName = instanceName;
        SetLibraryName(LibraryName);
        SetLibraryVersion(LibraryVersion);
    }

    public static Ombrix Instance => GetInstance(null);

    /// <summary>
    /// Null and the empty string both mean the default name, so they share one client. Lookup and
    /// creation sit under one lock, because two threads could otherwise each build a client for the
    /// same name; the constructor's plug-in calls run inside it too.
    /// </summary>
    public static Ombrix GetInstance(string? name)
    {
        name = string.IsNullOrEmpty(name) ? DefaultInstanceName : name;
        lock (InstanceLock)
            return Instances.Value.GetValueOrDefault(name) ?? (Instances.Value[name] = new Ombrix(name));
    }

    public void Init(string apiKey, string trackingID)
    {
        Log($"{SdkName} library version: {LibraryVersion}");
        Log($"{SdkName} tracking id: {trackingID}");
        _plugin.Call("init", _instanceName, apiKey, trackingID);
        _plugin.Call("enableForegroundTracking", _instanceName);
    }

    public void SetServer(string value)
    {
        Log($"{SdkName}:  SetServer {value}");
        _plugin.Call("setServer", _instanceName, value);
    }

    public void SetPrivacyRestrictionCoppa(bool value)
    {
        if (value)
            EnableCoppaControl();
        else
            DisableCoppaControl();
    }

    public void EnableCoppaControl()
    {
        Log("COPPA enabled");
        _plugin.Call("enableCoppaControl", _instanceName);
    }

    public void DisableCoppaControl()
    {
        Log($"{SdkName} disableCoppaControl");
        _plugin.Call("disableCoppaControl", _instanceName);
    }

    public void SetLibraryName(string name) => _plugin.Call("setLibraryName", _instanceName, name);

    public void SetLibraryVersion(string version) => _plugin.Call("setLibraryVersion", _instanceName, version);

    public void SendEvent(string evt, EventData? properties)
    {
        // Written once, so the log line and the plug-in get the same text; null properties become
        // {}.
        var json = EventJson.Write(properties);
        Log($"{SdkName} sendEvent {evt} with properties {json}");
        _plugin.Call("logEvent", _instanceName, evt, json);
    }

    public void Log(string message)
    {
        if (Host.IsDebugBuild)
            Engine.Log.Info(message);
    }
}
