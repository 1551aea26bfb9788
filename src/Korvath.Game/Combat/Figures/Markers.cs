namespace Korvath.Combat.Figures;

/// <summary>Marks one standing place of a crowd formation.</summary>
public sealed class CrowdCell : Component;

/// <summary>Marks the parent of a formation's cells.</summary>
public sealed class CrowdPattern : Component;

/// <summary>Marks the model of a camp.</summary>
public sealed class BuildObjectView : Component
{
    public Notice OnExit { get; } = new();
}
