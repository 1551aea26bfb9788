namespace Korvath.Core.Transforms;

/// <summary>Copies another object's rotation, or stays unrotated when there is none.</summary>
public sealed class ConstraintRotate : Component
{
    public Node? sender;

    protected override void OnFrame() => Node.Rotation = sender.Exists() ? sender.Rotation : Quaternion.Identity;
}
