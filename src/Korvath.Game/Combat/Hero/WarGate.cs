namespace Korvath.Combat.Hero;

/// <summary>Marks the volume between the base and the war side. The side on which the hero leaves it is his side.</summary>
public sealed class WarGate : Component;
