/*
 * Fits a square, sun-aligned depth map around the visible ground and hands it to the shaders that
 * receive shadows. Fit must come first in a frame, since it allocates the texture when the size
 * changes and sets the matrix, blur and texel size. Begin then directs drawing into the map, and
 * once the casters are drawn, Supply binds it for reading.
 */
namespace Korvath.Rendering.Passes;

/// <summary>The depth of the world as the sun sees it, over the ground that the camera shows.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int TextureUnitIndex = 1;
    private const float FarthestGround = 90;
    private const float Depth = 240;
    private const float Margin = 6;
    private const float WidthStep = 16;
    private const float LeastWidth = 64;
    /// <summary>
    /// Multiplied by the world size of a texel, so the offset grows as the map gets coarser.
    /// </summary>
    private const float NormalOffsetInTexels = 1.76f;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly uint _framebuffer;
    private int _size;
    private float _blur;
    private float _texel;

    public ShadowMap(GL gl)
    {
        (_gl, _texture, _framebuffer) = (gl, gl.GenTexture(), gl.GenFramebuffer());
        BindTexture();
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Look-ups return the outcome of a depth comparison instead of the depth, and linear
        // filtering can blend neighbouring outcomes.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
    }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The x and z of the middle of the mapped ground, and a distance from it that takes in all of it.</summary>
    public Vector3 Area { get; private set; }

    public void Fit(Camera camera, Atmosphere atmosphere)
    {
        var (size, mostWidth) = atmosphere.ShadowDetail == ShadowDetail.High ? (2048, 128f) : (1024, 96f);
        if (size != _size)
            Resize(size);
        // In texture coordinates, where one texel is 1 / size: soft edges reach 1.1 texels and the
        // others 0.8.
        _blur = (atmosphere.ShadowEdges == ShadowEdges.Soft ? 1.1f : 0.8f) / size;

        var (min, max) = GroundInView(camera);
        var extent = Math.Max(max.X - min.X, max.Y - min.Y) + Margin;
        // Whole steps keep the texel size constant while the view changes a little. An extent of
        // 70 gives a width of 80, and one of 150 is held to 128 or 96, leaving the outermost
        // ground off the map.
        var width = Math.Clamp(MathF.Ceiling(extent / WidthStep) * WidthStep, LeastWidth, mostWidth);
        // Moving by whole texels keeps the shadows' edges from crawling.
        _texel = width / size;
        var centre = Vector3.Round((min + max) / 2 / _texel) * _texel;
        ViewProjection =
            Sun.View
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(width, width, -Depth / 2, Depth / 2);
        // The sun's view is a pure rotation, so its transpose leads back to the world.
        var middle = Vector3.TransformNormal(centre, Matrix4x4.Transpose(Sun.View));
        Area = new Vector3(middle.X, middle.Z, width);
    }

    /// <summary>Clears the map and draws into it from now on.</summary>
    public void Begin()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_size, (uint)_size);
        // Clearing the depth obeys the depth mask, which an earlier pass may have left off.
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Sets what Sunlight.glsl needs on the shader in use.</summary>
    public void Supply(Shader shader)
    {
        BindTexture();
        // Takes x and y from -1..1 to 0..1, as texture coordinates need. Depth is left alone
        // because the .NET projection already yields 0..1.
        var toMap = Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
        shader.Set("toShadowMap", ViewProjection * toMap);
        shader.Set("shadowMap", TextureUnitIndex);
        shader.Set("shadowBlur", _blur);
        shader.Set("shadowOffset", _texel * NormalOffsetInTexels);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
    }

    /// <summary>The bounds, in the sun's space, of the ground under the corners of the view.</summary>
    private static (Vector3 Min, Vector3 Max) GroundInView(Camera camera)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        var eye = camera.Node.Position;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            var ray = Vector3.Transform(new Vector3(corner * camera.Spread, 1), camera.Node.Rotation);
            // The ray advances 1 along the camera's axis for each unit of depth. From a height of
            // 10 with a ray.Y of -0.5 it meets the ground at 20; level or rising rays never do,
            // and take the limit.
            var depth = ray.Y < 0 ? Math.Min(-eye.Y / ray.Y, FarthestGround) : FarthestGround;
            // Rays stopped by the limit end off the ground, so their points are dropped onto it.
            var point = Vector3.Transform((eye + ray * depth) with { Y = 0 }, Sun.View);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        return (min, max);
    }

    private unsafe void Resize(int size)
    {
        _size = size;
        BindTexture();
        var (side, format) = ((uint)size, InternalFormat.DepthComponent32f);
        // Null reserves storage without filling it; Begin clears it before use.
        _gl.TexImage2D(GLEnum.Texture2D, 0, format, side, side, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, _texture, 0);
        // The framebuffer has depth only, so there is no colour buffer to draw to or read from.
        _gl.DrawBuffer(GLEnum.None);
        _gl.ReadBuffer(GLEnum.None);
    }

    /// <summary>
    /// Leaves this texture unit active, so code that binds another texture afterwards must select
    /// its own unit.
    /// </summary>
    private void BindTexture()
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + TextureUnitIndex);
        _gl.BindTexture(GLEnum.Texture2D, _texture);
    }
}
