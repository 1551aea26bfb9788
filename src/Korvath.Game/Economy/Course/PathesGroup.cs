namespace Korvath.Economy.Course;

/// <summary>Paths that run side by side.</summary>
/// <param name="Offset">Empty, or the local x of each path's waypoints.</param>
public sealed record PathesGroup(PointsPath[] PointsPaths, float[] Offset);
