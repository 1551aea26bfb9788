namespace Korvath.Content.Loading;

/// <summary>A file, counted from the content folder, and a JSON path in it.</summary>
public readonly record struct ContentPlace(string File, string Path = "$")
{
    public ContentPlace Field(string name) => this with { Path = $"{Path}.{name}" };

    public ContentPlace Item(int index) => this with { Path = $"{Path}[{index}]" };
}
