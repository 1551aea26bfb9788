using Korvath.Engine.Physics.Space;

namespace Korvath.Engine.Physics;

/// <summary>A capsule along its node's y axis.</summary>
public sealed class CapsuleHull : Hull
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip. At two radii or less the capsule is a ball.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override Volume Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Volume.Capsule(centre, rotation, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
}
