namespace Korvath.Core.Configs;

/// <summary>
/// Marks a record of which the game has any number, one a file in a folder of <c>content/Configs</c>. Other data refers
/// to one by its file's name. On a base class it gives each subclass a folder of its own.
/// </summary>
/// <param name="path">The folder, when it is not named after the type.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigFolderAttribute(string? path = null) : Attribute
{
    public string? Path { get; } = path;
}
