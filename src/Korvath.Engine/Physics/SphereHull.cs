using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Physics;

/// <summary>A ball. It stays round under an uneven scale, and takes the largest factor.</summary>
public sealed class SphereHull : Hull
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Volume Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Volume.Capsule(centre, rotation, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0);
}
