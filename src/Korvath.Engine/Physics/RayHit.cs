namespace Korvath.Engine.Physics;

/// <summary>Where a ray entered a hull.</summary>
public readonly record struct RayHit(Hull Hull, Vector3 Point, float Distance);
