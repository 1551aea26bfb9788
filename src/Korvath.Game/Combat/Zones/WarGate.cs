namespace Korvath.Combat.Zones;

/// <summary>Marks the line between the base and the war side.</summary>
public sealed class WarGate : Component;
