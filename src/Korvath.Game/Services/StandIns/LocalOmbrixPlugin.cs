namespace Korvath.Services.StandIns;

/// <summary>Journals the plug-in's events. Its other calls only set it up, and one of them carries the key.</summary>
public sealed class LocalOmbrixPlugin(AnalyticsJournal journal) : IOmbrixPlugin
{
    public void Call(string method, string instanceName, params ReadOnlySpan<string> arguments)
    {
        if (method == "logEvent")
            journal.Append("ombrix", arguments[0], arguments[1]);
    }
}
