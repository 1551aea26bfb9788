/*
 * Supplies the rings from which IncludedPoints wraps its rounded outline.
 */
namespace Korvath.Combat.Territory.Wrapping;

public static class Geometry
{
    /// <summary>A level ring of points, clockwise from +z.</summary>
    public static Vector3[] GeneratePointAtCentre(Vector3 center, float radius, int numSides)
    {
        var points = new Vector3[numSides];
        for (var i = 0; i < numSides; i++)
        {
            // Four sides give +z, +x, -z and -x in turn, each a quarter turn on.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / numSides);
            points[i] = center + new Vector3(sin, 0, cos) * radius;
        }
        return points;
    }
}
