using System.Buffers;
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Korvath.Core.Snapshot;

/// <summary>The stored form of a snapshot.</summary>
public static class SnapshotJson
{
    /// <summary>No count, price or place in a level comes near this: prices and counts stay within hundreds.</summary>
    private const int LargestNumber = 100_000;

    /// <summary>
    /// The longest list a stage can fill is that of the coins on the field: some hundreds from a great battle, and up to
    /// a thousand more each time the hero falls, where he may leave them. Longer than this, it is damage.
    /// </summary>
    private const int LongestList = 20_000;

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? _buffer;

    [ThreadStatic]
    private static Utf8JsonWriter? _json;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers = { ReplaceAbsentWithEmpty, RefuseAbsurdNumbers },
        },
    };

    public static string Write(SaveData data) => JsonSerializer.Serialize(data, Options);

    /// <summary>
    /// The same text as <see cref="Write(SaveData)"/>, as UTF-8 in a buffer that is kept for the next: what it returns
    /// holds until the thread writes another.
    /// </summary>
    public static ReadOnlySpan<byte> WriteUtf8(SaveData data)
    {
        var buffer = _buffer ??= new ArrayBufferWriter<byte>();
        buffer.ResetWrittenCount();
        if (_json is { } json)
            json.Reset(buffer);
        else
            _json = json = new Utf8JsonWriter(
                buffer,
                new JsonWriterOptions
                {
                    Encoder = Options.Encoder,
                    Indented = Options.WriteIndented,
                    MaxDepth = Options.MaxDepth,
                }
            );
        JsonSerializer.Serialize(json, data, Options);
        json.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>The snapshot in a stored text; none when the text is empty or damaged.</summary>
    public static SaveData? Read(string text)
    {
        if (text.Length == 0)
            return null;
        try
        {
            return JsonSerializer.Deserialize<SaveData>(text, Options)
                ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException exception)
        {
            Log.Warning($"The saved stage is damaged and is given up: {exception.Message}");
            return null;
        }
    }

    private static void RefuseAbsurdNumbers(JsonTypeInfo record)
    {
        foreach (var field in record.Properties)
        {
            // A coin's worth is only added to a balance, which stops at the largest int; the dying hero's are worth a
            // thousandth of what he carried.
            var largest =
                record.Type == typeof(FieldCoin) && field.Name == nameof(FieldCoin.Value)
                    ? int.MaxValue
                    : LargestNumber;
            if (field.Set is { } set)
                field.Set = (owner, value) =>
                    set(
                        owner,
                        IsAbsurd(value, largest)
                            ? throw new JsonException($"{field.Name} cannot be {Show(value)}.")
                            : value
                    );
        }

        // An empty stack is stored as -1.
        static bool IsAbsurd(object? value, int largest) =>
            value switch
            {
                int whole => whole < -1 || whole > largest,
                float real => real is not (> -LargestNumber and < LargestNumber),
                ICollection list => list.Count > LongestList,
                _ => false,
            };

        static object? Show(object? value) => value is ICollection list ? $"a list of {list.Count}" : value;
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
