using System.Text.Json;

namespace Korvath.Content.Loading;

/// <summary>
/// A piece of a content file that has not been read yet. A record may have a field of this type, to read it once it
/// knows what to expect there.
/// </summary>
public sealed class ContentValue
{
    private readonly ContentReader _reader;

    internal ContentValue(ContentReader reader, JsonElement json, ContentPlace place)
    {
        _reader = reader;
        Json = json;
        Place = place;
    }

    public ContentPlace Place { get; }

    internal JsonElement Json { get; }

    /// <summary>Reads the value strictly. Gives the default when there were problems, which are reported.</summary>
    public T? Read<T>() => _reader.TryRead(this, typeof(T), out var value) ? (T?)value : default;

    public void Report(string message) => _reader.Report(Place, message);

    internal ContentValue Field(JsonProperty field) => new(_reader, field.Value, Place.Field(field.Name));

    internal IEnumerable<ContentValue> Items() =>
        Json.EnumerateArray().Select((item, index) => new ContentValue(_reader, item, Place.Item(index)));
}
