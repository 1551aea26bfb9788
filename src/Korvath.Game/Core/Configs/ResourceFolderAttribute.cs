namespace Korvath.Core.Configs;

/// <summary>
/// Marks a static class of the content whose entries are found by a path in this folder, as the SDK layer looks its
/// things up.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ResourceFolderAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
