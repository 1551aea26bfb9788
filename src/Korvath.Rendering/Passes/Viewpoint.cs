namespace Korvath.Rendering.Passes;

/// <summary>What every shader of the world needs to know about this frame.</summary>
internal readonly record struct Viewpoint(Camera Camera, Atmosphere Atmosphere, ShadowMap Shadows)
{
    public Matrix4x4 ViewProjection { get; } = Camera.ViewProjection.ForGl();

    /// <summary>Uses the shader and tells it about the camera, the sun and the fog.</summary>
    public void Supply(Shader shader)
    {
        var fogDensity = Atmosphere.Fog ? 1 / (Atmosphere.FogEnd - Atmosphere.FogStart) : 0;
        shader.Use();
        shader.Set("viewProjection", ViewProjection);
        shader.Set("eye", Camera.Node.Position);
        shader.Set("toSun", Sun.Direction);
        shader.Set("fogColor", Camera.SolidClear ?? Atmosphere.Horizon);
        shader.Set("fogRange", new Vector2(Atmosphere.FogStart, fogDensity));
        Shadows.Supply(shader);
    }
}
