namespace Korvath.Engine.Geometry;

/// <summary>The arithmetic of plain numbers that a game keeps needing. Angles are degrees.</summary>
public static class Maths
{
    /// <summary>Interpolates, never past the two ends.</summary>
    public static float Blend(float from, float to, float share) => from + (to - from) * Saturate(share);

    /// <summary>Where a value lies between two ends, in [0, 1]; 0 when they are equal.</summary>
    public static float ShareOf(float from, float to, float value) =>
        from == to ? 0 : Saturate((value - from) / (to - from));

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    public static float Approach(float value, float target, float step) =>
        value + Math.Clamp(target - value, -Math.Abs(step), Math.Abs(step));

    /// <summary>The value brought into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? Math.Max(0, wrapped) : 0;
    }

    /// <summary>The same angle in [-180, 180).</summary>
    public static float Signed(float degrees) => Wrap(degrees + 180, 360) - 180;

    /// <summary>Rounds to a whole number, halves to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    public static float Squared(this float value) => value * value;
}
