namespace Korvath.Engine.Geometry;

/// <summary>What <see cref="Vector3"/> lacks. The axes are x right, y up and z forward.</summary>
public static class Vectors
{
    private const float Shortest = 1e-5f;

    /// <summary>The vector at length 1, or zero if it is too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.Length() is var length and > Shortest ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 vector) =>
        vector.Length() is var length and > Shortest ? vector / length : Vector2.Zero;

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < Shortest * Shortest;

    public static bool IsZero(this Vector2 vector) => vector.LengthSquared() < Shortest * Shortest;

    /// <summary>The vector at height 0.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The vector as a map shows it: x and z.</summary>
    public static Vector2 OnMap(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>A quarter turn to the right on the map.</summary>
    public static Vector2 Rightward(this Vector2 direction) => new(direction.Y, -direction.X);

    /// <summary>A point of the map, in the world.</summary>
    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>Interpolates, never past the two ends.</summary>
    public static Vector3 Blend(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Maths.Saturate(share));

    public static Vector3 Approach(Vector3 point, Vector3 target, float step) =>
        Vector3.Distance(point, target) <= step ? target : point + (target - point).Unit() * step;

    public static Vector3 NoLongerThan(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Unit() * length : vector;

    public static Vector2 NoLongerThan(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Unit() * length : vector;

    /// <summary>The yaw, in [-180, 180] degrees, at which a node faces along the vector.</summary>
    public static float Heading(this Vector3 vector) => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));
}
