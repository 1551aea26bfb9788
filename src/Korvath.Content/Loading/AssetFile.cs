namespace Korvath.Content.Loading;

/// <summary>A content file that holds one named asset. It is read once, when first needed.</summary>
internal sealed class AssetFile(string file, string name, Type type, Func<ContentValue, object?> read)
{
    public string File => file;
    public string Name => name;
    public Type Type => type;
    public Func<ContentValue, object?> Read => read;

    public bool WasOpened { get; set; }
    public bool IsBeingRead { get; set; }

    /// <summary>None while unread, and when the file or anything it names has problems.</summary>
    public object? Asset { get; set; }
}
