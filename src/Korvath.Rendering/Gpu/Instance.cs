namespace Korvath.Rendering.Gpu;

/// <summary>What differs between the copies of a mesh in one draw, laid out as Instance.glsl reads it.</summary>
internal struct Instance
{
    public const int Attributes = 5;

    public Vector4 PoseX;
    public Vector4 PoseY;
    public Vector4 PoseZ;
    public Color Tint;

    /// <summary>The flash, the amount of the look's feature (dissolve, outline or progress), and the texture offset.</summary>
    public Vector4 Effect;

    public Instance(in Matrix4x4 pose, Color tint, Vector4 effect = default)
    {
        var rows = Matrix4x4.Transpose(pose);
        (PoseX, PoseY, PoseZ, Tint, Effect) = (rows.X, rows.Y, rows.Z, tint, effect);
    }

    public readonly Vector3 Position => new(PoseX.W, PoseY.W, PoseZ.W);

    public readonly Vector3 Place(Vector3 point)
    {
        var local = new Vector4(point, 1);
        return new(Vector4.Dot(PoseX, local), Vector4.Dot(PoseY, local), Vector4.Dot(PoseZ, local));
    }
}
