namespace Korvath.Engine.Particles;

/// <summary>Where an emitter's particles are born and which way they leave, in the emitter's own space.</summary>
public abstract class EmitterShape
{
    /// <summary>From inside a ball, outward in every direction.</summary>
    public static EmitterShape Sphere(float radius = 0) => new Fan(Vector3.UnitY, 180, radius);

    /// <summary>From inside the upper half of a ball, outward.</summary>
    public static EmitterShape Dome(float radius = 0) => new Fan(Vector3.UnitY, 90, radius);

    /// <summary>Within <paramref name="degrees"/> of <paramref name="axis"/>.</summary>
    public static EmitterShape Cone(Vector3 axis, float degrees, float radius = 0) => new Fan(axis, degrees, radius);

    /// <summary>From a level circle, outward and raised by <paramref name="liftDegrees"/>.</summary>
    public static EmitterShape Ring(float radius, float liftDegrees = 0) => new Circle(radius, liftDegrees);

    /// <summary>From inside a box, upward.</summary>
    public static EmitterShape Box(Vector3 size) => new Volume(size);

    internal abstract (Vector3 Offset, Vector3 Direction) Draw();

    /// <summary>A direction drawn evenly from those within <paramref name="degrees"/> of +z.</summary>
    private static Vector3 DrawDirection(float degrees)
    {
        var depth = Dice.Looks.Between(MathF.Cos(float.DegreesToRadians(degrees)), 1f);
        var reach = MathF.Sqrt(MathF.Max(0, 1 - depth * depth));
        var (sin, cos) = MathF.SinCos(Dice.Looks.Between(0f, MathF.Tau));
        return new Vector3(cos * reach, sin * reach, depth);
    }

    private sealed class Fan(Vector3 axis, float degrees, float radius) : EmitterShape
    {
        private readonly Matrix4x4 _toAxis = ParticlePoser.Along(Vector3.Normalize(axis));

        internal override (Vector3, Vector3) Draw()
        {
            var direction = Vector3.TransformNormal(DrawDirection(degrees), _toAxis);
            return (direction * radius * MathF.Cbrt(Dice.Looks.Share()), direction);
        }
    }

    private sealed class Circle(float radius, float liftDegrees) : EmitterShape
    {
        internal override (Vector3, Vector3) Draw()
        {
            var (sin, cos) = MathF.SinCos(Dice.Looks.Between(0f, MathF.Tau));
            var (rise, run) = MathF.SinCos(float.DegreesToRadians(liftDegrees));
            var outward = new Vector3(sin, 0, cos);
            return (outward * radius, outward * run + Vector3.UnitY * rise);
        }
    }

    private sealed class Volume(Vector3 size) : EmitterShape
    {
        private static readonly Between Side = new(-0.5f, 0.5f);

        internal override (Vector3, Vector3) Draw() =>
            (size * new Vector3(Side.Draw(), Side.Draw(), Side.Draw()), Vector3.UnitY);
    }
}
