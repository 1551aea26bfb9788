/*
 * Covers the view with a single quad for each effect, using a vertex array that holds no data.
 * DrawSky and DrawGlare share the gradient shader, while ShadeGround has its own and takes the
 * camera, fog and shadow values from the viewpoint. Each method sets the blending it needs and
 * leaves it set, so later passes must choose their own.
 */
namespace Korvath.Rendering.Passes;

/// <summary>Draws what spans the whole view: the sky, the shadows on the ground and the glare.</summary>
internal sealed class AtmospherePass(GL gl, FrameStats stats) : IDisposable
{
    private static readonly Color GlareColor = Color.Hex(0xFFF0C8);

    private readonly Shader _sky = new(gl, "Sky");
    private readonly Shader _groundShade = new(gl, "GroundShade");
    private readonly uint _noVertices = gl.GenVertexArray();

    public void DrawSky(in Viewpoint viewpoint)
    {
        var camera = viewpoint.Camera;
        var toDirection =
            Matrix4x4.CreateScale(new Vector3(camera.Spread, 1)) * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation);
        // The y of a ray is x * M12 + y * M22 + M32, with x and y from -1 to 1, so this is its
        // greatest value. At -0.87 + 0.25 + 0, for instance, no ray rises above the horizon and
        // the sky can be skipped.
        var highestRay = toDirection.M32 + Math.Abs(toDirection.M22) + Math.Abs(toDirection.M12);
        if (camera.SolidClear is not null || highestRay <= 0)
            return;
        gl.Disable(EnableCap.Blend);
        DrawGradient(toDirection, viewpoint.Atmosphere.Horizon, viewpoint.Atmosphere.Sky);
    }

    /// <summary>
    /// Tints all the ground's layers at once, which costs one shadow look-up a pixel however many they are. It also
    /// gives the ground its depth.
    /// </summary>
    public void ShadeGround(in Viewpoint viewpoint)
    {
        viewpoint.Supply(_groundShade);
        _groundShade.Set("area", viewpoint.Shadows.Area);
        _groundShade.Set("shadowTint", viewpoint.Atmosphere.ShadowTint);
        // OpenGL writes depth only while the depth test is on, and the ground layers were drawn
        // with the depth mask off.
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Enable(EnableCap.Blend);
        // Multiplies what is already drawn by the shader's colour, so white leaves it unchanged.
        gl.BlendFunc(BlendingFactor.Zero, BlendingFactor.SrcColor);
        DrawQuad();
    }

    public void DrawGlare(float strength)
    {
        if (strength <= 0)
            return;
        var veil = Color.Mix(Color.Clear, GlareColor, strength);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Both ends of the gradient have the same colour, so the direction is of no account.
        DrawGradient(Matrix4x4.Identity, veil, veil);
    }

    public void Dispose()
    {
        _sky.Dispose();
        _groundShade.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    private void DrawGradient(Matrix4x4 toDirection, Color horizon, Color sky)
    {
        _sky.Use();
        _sky.Set("toDirection", toDirection);
        _sky.Set("horizon", horizon);
        _sky.Set("sky", sky);
        gl.Disable(EnableCap.DepthTest);
        DrawQuad();
    }

    private void DrawQuad()
    {
        gl.Disable(EnableCap.CullFace);
        // A core profile context draws nothing without a bound vertex array, even when no
        // attributes are read.
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        stats.Count(2);
    }
}
