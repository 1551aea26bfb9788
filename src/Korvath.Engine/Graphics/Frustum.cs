namespace Korvath.Engine.Graphics;

/// <summary>The volume that a view-projection matrix (depth from 0 to 1) shows.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;
    private readonly Vector4 _near;
    private readonly Vector4 _far;

    public Frustum(Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        (_left, _right) = (clip.W + clip.X, clip.W - clip.X);
        (_bottom, _top) = (clip.W + clip.Y, clip.W - clip.Y);
        (_near, _far) = (clip.Z, clip.W - clip.Z);
    }

    /// <summary>May say yes to a box just off a corner, but never no to one inside.</summary>
    public bool Touches(in WorldBox box)
    {
        var centre = new Vector4(box.Centre, 1);
        var reach = new Vector4(box.Reach, 0);
        return Reaches(_bottom)
            && Reaches(_top)
            && Reaches(_left)
            && Reaches(_right)
            && Reaches(_near)
            && Reaches(_far);

        bool Reaches(Vector4 plane) => Vector4.Sum(plane * centre + Vector4.Abs(plane) * reach) >= 0;
    }
}
