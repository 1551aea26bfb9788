namespace Korvath.Services.Sdk.Configuration;

/// <summary>The values that the cloud's remote configuration starts from.</summary>
[Config]
public sealed class RemoteConfigDefaults
{
    public KeyValue[] Pairs { get; init; } = [];

    public Dictionary<string, string> GetDefaults() => Pairs.ToDictionary(pair => pair.Key, pair => pair.Value);

    public sealed class KeyValue
    {
        public string Key { get; init; } = "";
        public string Value { get; init; } = "";
    }
}
