namespace Korvath.Engine.Physics.Space;

/// <summary>Directions on the map.</summary>
internal static class Compass
{
    private const float GoldenAngle = 2.3999632f;

    /// <summary>A direction that differs for every number, to part things that stand on the very same spot.</summary>
    public static Vector2 Spoke(int number) => new(MathF.Sin(number * GoldenAngle), MathF.Cos(number * GoldenAngle));
}
