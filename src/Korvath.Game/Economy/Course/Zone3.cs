namespace Korvath.Economy.Course;

/// <summary>The minefield.</summary>
public sealed class Zone3 : HazardZone;
