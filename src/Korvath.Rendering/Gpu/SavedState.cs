/*
 * Reads pieces of OpenGL state in the constructor and writes them back in Dispose, so that other
 * drawing can happen in between. Create it before the first change of state. What is not read
 * here, such as texture bindings, stays as the drawing left it.
 */
namespace Korvath.Rendering.Gpu;

/// <summary>Puts back, when disposed, the state that drawing a picture in the middle of a frame disturbs.</summary>
internal sealed class SavedState : IDisposable
{
    private static readonly EnableCap[] Features =
    [
        EnableCap.DepthTest,
        EnableCap.Blend,
        EnableCap.CullFace,
        EnableCap.ScissorTest,
    ];

    private readonly GL _gl;
    private readonly bool[] _enabled;
    private readonly int[] _viewport = new int[4];
    private readonly bool _writesDepth;
    private readonly uint _framebuffer;
    private readonly uint _program;
    private readonly uint _layout;
    private readonly uint _buffer;

    public SavedState(GL gl)
    {
        _gl = gl;
        _enabled = Array.ConvertAll(Features, gl.IsEnabled);
        gl.GetInteger(GLEnum.Viewport, _viewport.AsSpan());
        _writesDepth = gl.GetBoolean(GLEnum.DepthWritemask);
        _framebuffer = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        _program = (uint)gl.GetInteger(GLEnum.CurrentProgram);
        _layout = (uint)gl.GetInteger(GLEnum.VertexArrayBinding);
        _buffer = (uint)gl.GetInteger(GLEnum.ArrayBufferBinding);
    }

    public void Dispose()
    {
        // Zip pairs by position: _enabled holds its flags in the order of Features.
        foreach (var (feature, on) in Features.Zip(_enabled))
            _gl.Switch(feature, on);
        _gl.Viewport(_viewport[0], _viewport[1], (uint)_viewport[2], (uint)_viewport[3]);
        _gl.DepthMask(_writesDepth);
        // Binds for reading and drawing alike, both to the former draw framebuffer.
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.UseProgram(_program);
        // This brings back the layout's index buffer too; the array buffer is no part of a layout
        // and is bound separately.
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
    }
}
