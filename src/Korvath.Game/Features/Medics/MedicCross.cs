namespace Korvath.Features.Medics;

/// <summary>Marks the cross that shows over a wounded soldier.</summary>
public sealed class MedicCross : Component;
