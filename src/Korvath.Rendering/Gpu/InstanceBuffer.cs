namespace Korvath.Rendering.Gpu;

/// <summary>The instances of one frame, in one buffer that every draw takes its stretch from.</summary>
internal sealed unsafe class InstanceBuffer(GL gl) : IDisposable
{
    private readonly uint _handle = gl.GenBuffer();

    public void Upload(ReadOnlySpan<Instance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _handle);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    /// <summary>Points the bound mesh at the instances from <paramref name="first"/> on.</summary>
    public void Attach(int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _handle);
        for (var i = 0; i < Instance.Attributes; i++)
        {
            var offset = (void*)(first * sizeof(Instance) + i * sizeof(Vector4));
            var attribute = (uint)(GpuMesh.VertexAttributes + i);
            gl.VertexAttribPointer(attribute, 4, GLEnum.Float, false, (uint)sizeof(Instance), offset);
        }
    }

    public void Dispose() => gl.DeleteBuffer(_handle);
}
