namespace Korvath.Core.Flow;

/// <summary>The stages of a level as they stand in the scene. Those already left behind are destroyed.</summary>
public sealed record AssembledLevel(IReadOnlyList<LevelPart> Parts);
