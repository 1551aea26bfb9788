namespace Korvath.Combat.Hero;

/// <summary>Where the hero begins a stage, and where he comes back after a death.</summary>
public readonly record struct PlayerStartData(Vector3 RestartPoint, Vector3 StartPoint, Quaternion StartRotation);
