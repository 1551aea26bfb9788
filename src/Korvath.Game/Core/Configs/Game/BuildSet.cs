namespace Korvath.Core.Configs.Game;

/// <summary>The template of one kind of building.</summary>
public sealed class BuildSet
{
    public required Template BuildPrefab { get; init; }
    public BuildType BuildType { get; init; }
}
