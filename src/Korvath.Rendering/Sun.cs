namespace Korvath.Rendering;

/// <summary>The one light that casts shadows.</summary>
internal static class Sun
{
    /// <summary>From the ground toward the sun.</summary>
    public static readonly Vector3 Direction = Vector3.Normalize(new Vector3(-0.56f, 0.75f, -0.35f));

    /// <summary>From the world to a space that looks along the sun's rays.</summary>
    public static readonly Matrix4x4 View = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -Direction, Vector3.UnitY);

    /// <summary>The way from the top of a box to that top's shadow on the ground.</summary>
    public static Vector3 ShadowOf(in WorldBox box) => Direction * (-(box.Centre.Y + box.Reach.Y) / Direction.Y);
}
