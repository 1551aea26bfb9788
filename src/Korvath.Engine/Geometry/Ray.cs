namespace Korvath.Engine.Geometry;

/// <summary>A line that starts at a point and runs on in one direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
