using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Korvath.Core.Snapshot;

/// <summary>The stored form of a snapshot.</summary>
public static class SnapshotJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReplaceAbsentWithEmpty } },
    };

    public static string Write(SaveData data) => JsonSerializer.Serialize(data, Options);

    /// <summary>The snapshot in a stored text; none when the text is empty or damaged.</summary>
    public static SaveData? Read(string text)
    {
        if (text.Length == 0)
            return null;
        try
        {
            return JsonSerializer.Deserialize<SaveData>(text, Options);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The saved stage is damaged and is ignored: {exception.Message}");
            return null;
        }
    }

    private static void ReplaceAbsentWithEmpty(JsonTypeInfo record)
    {
        foreach (var field in record.Properties)
        {
            var type = field.PropertyType;
            if (type.IsValueType)
                continue;
            if (field.Get is { } get)
                field.Get = owner => get(owner) ?? Activator.CreateInstance(type);
            if (field.Set is { } set)
                field.Set = (owner, value) => set(owner, value ?? Activator.CreateInstance(type));
        }
    }
}
