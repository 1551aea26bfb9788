namespace Korvath.Rendering.Gpu;

/// <summary>A mesh's buffers on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const int VertexAttributes = 4;

    /// <summary>Where a packed mesh's corners are made whole on their way to the GPU; meshes are uploaded one at a time.</summary>
    private static readonly Vertex[] Run = new Vertex[1024];

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexCount;
    private int _version;

    private DrawElementsType _indexType = DrawElementsType.UnsignedInt;

    public GpuMesh(GL gl)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        ReadOnlySpan<int> sizes = [3, 3, 4, 4];
        for (int i = 0, offset = 0; i < VertexAttributes; offset += sizes[i++] * sizeof(float))
            gl.VertexAttribPointer((uint)i, sizes[i], GLEnum.Float, false, (uint)sizeof(Vertex), (void*)offset);
        for (var i = 0u; i < VertexAttributes + Instance.Attributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribDivisor(i, i < VertexAttributes ? 0u : 1u);
        }
    }

    /// <summary>Whether the texture coordinates run beyond the picture, which must then repeat.</summary>
    public bool Tiles { get; private set; }

    /// <summary>Uploads the mesh unless this shape of it is already here.</summary>
    public GpuMesh Follow(Mesh mesh)
    {
        if (_version != mesh.Version)
            Upload(mesh);
        _version = mesh.Version;
        return this;
    }

    /// <summary>
    /// Sends a mesh's corners whole, made again from the packed ones a run at a time, so that no copy of the whole
    /// mesh is kept for it.
    /// </summary>
    private void Upload(Mesh mesh)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(
            BufferTargetARB.ArrayBuffer,
            (nuint)(mesh.VertexCount * sizeof(Vertex)),
            null,
            BufferUsageARB.StaticDraw
        );
        Tiles = false;
        Span<Vertex> run = Run;
        for (var first = 0; first < mesh.VertexCount; first += run.Length)
        {
            var part = run[..Math.Min(run.Length, mesh.VertexCount - first)];
            for (var i = 0; i < part.Length; i++)
            {
                part[i] = mesh.VertexAt(first + i);
                Tiles |= part[i].Uv is { X: < 0 or > 1 } or { Y: < 0 or > 1 };
            }
            _gl.BufferSubData(BufferTargetARB.ArrayBuffer, first * sizeof(Vertex), (ReadOnlySpan<Vertex>)part);
        }
        if (mesh.HasShortIndices)
            UploadIndices(mesh.ShortIndices, DrawElementsType.UnsignedShort);
        else
            UploadIndices(mesh.WideIndices, DrawElementsType.UnsignedInt);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        Tiles = false;
        foreach (ref readonly var vertex in vertices)
            Tiles |= vertex.Uv is { X: < 0 or > 1 } or { Y: < 0 or > 1 };
        UploadIndices(indices, DrawElementsType.UnsignedInt);
    }

    private void UploadIndices<TIndex>(ReadOnlySpan<TIndex> indices, DrawElementsType type)
        where TIndex : unmanaged
    {
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        (_indexCount, _indexType) = (indices.Length, type);
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(InstanceBuffer instances, int first, int count)
    {
        _gl.BindVertexArray(_layout);
        instances.Attach(first);
        _gl.DrawElementsInstanced(GLEnum.Triangles, (uint)_indexCount, (GLEnum)_indexType, null, (uint)count);
        return _indexCount / 3 * count;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
