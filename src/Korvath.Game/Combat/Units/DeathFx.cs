namespace Korvath.Combat.Units;

/// <summary>Marks the effect that a unit shows when it dies.</summary>
public sealed class DeathFx : Component;
