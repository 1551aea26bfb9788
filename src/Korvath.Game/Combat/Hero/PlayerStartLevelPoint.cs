namespace Korvath.Combat.Hero;

/// <summary>Marks where the hero starts a stage and comes back after a death.</summary>
public sealed class PlayerStartLevelPoint : Component;
