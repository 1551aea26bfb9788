/*
 * Draws a picture with four samples a pixel and averages it into a plain one that can be shown or
 * read back. The calls go in order: Begin binds and clears the multisampled framebuffer, the scene
 * is drawn, Resolve blits it into the plain one, and CopyToWindow or ReadPixels takes the result
 * from there. Both framebuffers keep the size given to the constructor, so another size needs
 * another object.
 */
namespace Korvath.Rendering.Gpu;

/// <summary>A multisampled picture with depth, and the plain one that it resolves into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint _sampled;
    private readonly uint _resolved;
    private readonly List<uint> _storage = [];

    public RenderTarget(GL gl, int width, int height)
    {
        (_gl, Width, Height) = (gl, width, height);
        _resolved = gl.GenFramebuffer();
        // Zero samples gives ordinary storage, one sample a pixel. Attach sizes it from Width and
        // Height, which must be set by now.
        Attach(_resolved, GLEnum.ColorAttachment0, GLEnum.Rgba8, 0);
        _sampled = gl.GenFramebuffer();
        Attach(_sampled, GLEnum.ColorAttachment0, GLEnum.Rgba8, Samples);
        Attach(_sampled, GLEnum.DepthAttachment, GLEnum.DepthComponent32f, Samples);
        // Attach leaves its framebuffer bound, so this checks the multisampled one, which came
        // last.
        if (gl.CheckFramebufferStatus(GLEnum.Framebuffer) != GLEnum.FramebufferComplete)
            throw new RenderingException($"The graphics driver cannot draw a picture of {width}x{height}.");
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Clears the multisampled picture and draws into it from now on.</summary>
    public void Begin(Color background)
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _sampled);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
        // A clear leaves the depth buffer untouched while depth writes are off, as an earlier draw
        // may have left them.
        _gl.DepthMask(true);
        _gl.ClearColor(background.R, background.G, background.B, background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Averages the samples into the plain picture and draws into that from now on.</summary>
    public void Resolve() => Copy(_sampled, _resolved);

    public void CopyToWindow(int left, int bottom)
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        Copy(_resolved, 0, left, bottom);
    }

    /// <summary>The resolved picture as RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        var stride = Width * 4;
        var pixels = new byte[stride * Height];
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _resolved);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        var upright = new byte[pixels.Length];
        // OpenGL gives the bottom row first, so the rows trade ends: with a Height of 3, row 0
        // goes to 2 and row 2 to 0.
        for (var row = 0; row < Height; row++)
            Array.Copy(pixels, row * stride, upright, (Height - 1 - row) * stride, stride);
        return upright;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_sampled);
        _gl.DeleteFramebuffer(_resolved);
        _storage.ForEach(_gl.DeleteRenderbuffer);
    }

    private void Attach(uint framebuffer, GLEnum attachment, GLEnum format, uint samples)
    {
        var storage = _gl.GenRenderbuffer();
        // Deleting a framebuffer does not delete its renderbuffers, so Dispose needs this list.
        _storage.Add(storage);
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, storage);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, storage);
    }

    private void Copy(uint from, uint to, int x = 0, int y = 0)
    {
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        // Both rectangles have the same size, as a blit out of a multisampled framebuffer
        // requires; x and y only shift the picture.
        _gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            x,
            y,
            x + Width,
            y + Height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
    }
}
