namespace Korvath.Rendering.Gpu;

/// <summary>A smoothly filtered picture on the GPU, of one or four bytes a pixel. The first row given lies at v = 0.</summary>
public sealed class Texture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly PixelFormat _format;
    private readonly bool _mipmaps;

    /// <param name="pixels">May be empty, for a picture that <see cref="Write"/> fills later.</param>
    public unsafe Texture(
        GL gl,
        int width,
        int height,
        ReadOnlySpan<byte> pixels,
        int channels = 4,
        bool mipmaps = false
    )
    {
        (_gl, _handle, _mipmaps) = (gl, gl.GenTexture(), mipmaps);
        (Width, Height) = (width, height);
        _format = channels == 1 ? PixelFormat.Red : PixelFormat.Rgba;
        var storage = channels == 1 ? InternalFormat.R8 : InternalFormat.Rgba8;
        BindWrapped(repeats: false);
        gl.TexImage2D(GLEnum.Texture2D, 0, storage, (uint)width, (uint)height, 0, _format, GLEnum.UnsignedByte, null);
        Set(GLEnum.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        if (!pixels.IsEmpty)
            Write(0, 0, width, height, pixels);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, _handle);
    }

    /// <summary>Binds the picture so that beyond its edges it either repeats or holds the edge's colour.</summary>
    public void BindWrapped(bool repeats)
    {
        Bind();
        Set(GLEnum.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, (uint)width, (uint)height, _format, GLEnum.UnsignedByte, pixels);
        if (_mipmaps)
            _gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => _gl.DeleteTexture(_handle);

    private void Set(GLEnum parameter, GLEnum value) => _gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
