namespace Korvath.Engine.Graphics;

/// <summary>A box along the world's axes.</summary>
/// <param name="Reach">Half the size.</param>
public readonly record struct WorldBox(Vector3 Centre, Vector3 Reach)
{
    public static WorldBox Around(Mesh mesh, in Matrix4x4 pose)
    {
        var half = (mesh.Max - mesh.Min) / 2;
        var reach = Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z;
        return new(Vector3.Transform(mesh.Min + half, pose), reach.AsVector3());
    }

    /// <summary>The box that holds this one all along a move.</summary>
    public WorldBox Swept(Vector3 move) => new(Centre + move / 2, Reach + Vector3.Abs(move) / 2);
}
