using System.Text.Json.Nodes;

namespace Korvath.Services.StandIns;

/// <summary>Where the reporting stand-ins write what they are sent, one JSON object a line.</summary>
public sealed class AnalyticsJournal(Action<string> appendLine)
{
    public void Append(string service, string name, string dataJson) =>
        appendLine(
            new JsonObject
            {
                ["service"] = service,
                ["event"] = name,
                ["data"] = JsonNode.Parse(dataJson),
            }.ToJsonString()
        );
}
