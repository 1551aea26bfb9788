using System.Text.Json;

namespace Korvath.Services.Analytics;

internal static class EventJson
{
    /// <summary>The parameters as one JSON object; none make an empty one.</summary>
    public static string Write(EventData? data) => JsonSerializer.Serialize<IDictionary<string, object?>>(data ?? []);
}
