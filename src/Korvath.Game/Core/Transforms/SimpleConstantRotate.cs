namespace Korvath.Core.Transforms;

/// <summary>Spins its object steadily about its own z axis.</summary>
public sealed class SimpleConstantRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    protected override void OnActivate() => Node.Rotation = Quaternion.Identity;

    protected override void OnFrame() => Node.Turn(0, 0, -rotationSpeed * Clock.Delta);
}
