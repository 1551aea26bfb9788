/*
 * Quads pile up in an array on the CPU and reach the GPU only in Flush, which uploads the used
 * part and draws it with a fixed index buffer. A caller sets the view with SeeThrough, fills the
 * corners that AddQuad hands out, and ends with Flush. A full array or a changed view also
 * flushes, so quads are still drawn in the order they were added.
 */
using Korvath.Rendering.Text;

namespace Korvath.Rendering.Widgets;

/// <summary>Gathers quads from the atlas and draws them, in order, with one call.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Indices are 16 bits wide: 4096 quads have 16384 corners, the last numbered 16383. Beyond
    /// 16384 quads the cast in QuadIndices would wrap.
    /// </summary>
    private const int MaxQuads = 4096;
    private const int MaskEdges = 4;

    private readonly GL _gl;
    private readonly Atlas _atlas;
    private readonly FrameStats _stats;
    private readonly Shader _shader;
    private readonly uint _layout;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly WidgetVertex[] _vertices = new WidgetVertex[MaxQuads * 4];
    private int _quads;
    private Matrix4x4 _toClip;
    private bool _testsDepth;

    public QuadBatch(GL gl, Atlas atlas, FrameStats stats)
    {
        (_gl, _atlas, _stats) = (gl, atlas, stats);
        _shader = new Shader(gl, "Widget");

        (_layout, _vertexBuffer, _indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        // The vertex array records this binding, so it must be bound first; Flush then need not
        // bind the indices again.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indexBuffer);
        gl.BufferData<ushort>(GLEnum.ElementArrayBuffer, QuadIndices(), GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertexBuffer);
        var offset = 0;
        for (var attribute = 0u; attribute < WidgetVertex.AttributeSizes.Length; attribute++)
        {
            var floats = WidgetVertex.AttributeSizes[(int)attribute];
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, floats, GLEnum.Float, false, (uint)sizeof(WidgetVertex), offset);
            offset += floats * sizeof(float);
        }
        gl.BindVertexArray(0);
    }

    /// <summary>Says how the quads that follow are seen. Only a change costs a draw call.</summary>
    public void SeeThrough(in Matrix4x4 toClip, bool testsDepth)
    {
        // Waiting quads belong to the old view, so they are drawn before it is overwritten.
        if (toClip != _toClip || testsDepth != _testsDepth)
            Flush();
        (_toClip, _testsDepth) = (toClip, testsDepth);
    }

    /// <summary>The four corners of a new quad, to be filled in going round it.</summary>
    public Span<WidgetVertex> AddQuad()
    {
        if (_quads == MaxQuads)
            Flush();
        // The span is a window on the shared array and still holds old values, so write all four
        // corners before the next call that may flush. The third quad gets elements 8 to 11.
        return _vertices.AsSpan(_quads++ * 4, 4);
    }

    /// <summary>Sets its own state each time, since an icon may have been photographed since the last.</summary>
    public void Flush()
    {
        if (_quads == 0)
            return;

        _shader.Use();
        _shader.Set("toClip", _toClip);
        _shader.Set("fieldSlope", _atlas.Size / (2f * DistanceField.Reach));
        _atlas.Bind();
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _vertexBuffer);
        _gl.BufferData<WidgetVertex>(GLEnum.ArrayBuffer, _vertices.AsSpan(0, _quads * 4), GLEnum.StreamDraw);

        _gl.Switch(EnableCap.DepthTest, _testsDepth);
        // Quads may be hidden by depth but write none, so they never hide each other.
        _gl.DepthMask(false);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        // This blend expects colours already multiplied by their alpha.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        SwitchMask(true);
        _gl.DrawElements(GLEnum.Triangles, (uint)_quads * 6, GLEnum.UnsignedShort, null);
        // Clip distances left on would give undefined results with a shader that writes none.
        SwitchMask(false);

        _stats.Count(_quads * 2);
        _quads = 0;
    }

    public void Dispose()
    {
        _shader.Dispose();
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }

    private static ushort[] QuadIndices()
    {
        // Two triangles share the diagonal from corner 0 to 2. For i = 7, the second quad's second
        // index, 7 / 6 * 4 + corners[1] gives 5.
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MaxQuads * corners.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }

    private void SwitchMask(bool on)
    {
        for (var edge = 0; edge < MaskEdges; edge++)
            _gl.Switch(EnableCap.ClipDistance0 + edge, on);
    }
}
