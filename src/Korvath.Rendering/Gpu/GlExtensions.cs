namespace Korvath.Rendering.Gpu;

internal static class GlExtensions
{
    private static readonly Matrix4x4 WidenDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>Turns a projection with depth from 0 to 1 into OpenGL's, from -1 to 1.</summary>
    public static Matrix4x4 ForGl(this Matrix4x4 projection) => projection * WidenDepth;
}
