namespace Korvath.Engine.Geometry;

/// <summary>Rotations in degrees. Positive yaw turns +z toward +x, and positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), float.DegreesToRadians(degrees));

    /// <summary>The upright rotation that faces along a direction; for a zero one, <paramref name="otherwise"/> or none.</summary>
    public static Quaternion Look(Vector3 direction, Quaternion? otherwise = null) =>
        direction.IsZero()
            ? otherwise ?? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.OnMap().Length()),
                0
            );

    /// <summary>Interpolates the short way, never past the two ends.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float share) =>
        Quaternion.Slerp(from.Unit(), to.Unit(), Maths.Saturate(share));

    /// <summary>1 for equal rotations and 0 for opposite ones, whichever sign each is written with.</summary>
    public static float Likeness(Quaternion first, Quaternion second) => MathF.Abs(Quaternion.Dot(first, second));

    public static bool AreAlike(Quaternion first, Quaternion second) => Likeness(first, second) > 0.999999f;

    public static float AngleBetween(Quaternion first, Quaternion second) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, Likeness(first, second))));

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The quaternion at length 1. A zero one is no rotation.</summary>
    public static Quaternion Unit(this Quaternion rotation) =>
        rotation.LengthSquared() < 1e-10f ? Quaternion.Identity : Quaternion.Normalize(rotation);

    /// <summary>The angles of <see cref="Euler(Vector3)"/>, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation.Unit());
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll turn about the same axis, and all of it is read as yaw.
        var (yaw, roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) =>
            MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(float.RadiansToDegrees(radians), 360);
    }
}
