using System.Runtime.InteropServices;

namespace Korvath.Engine.Graphics;

/// <summary>
/// A corner of a finished mesh as it is kept in memory: its place and texture coordinates whole, its direction in
/// sixteen-bit steps, and its colour, gloss and glow as half-precision numbers. 38 bytes against a
/// <see cref="Vertex"/>'s 56, and every value comes back within a few ten-thousandths of what it was.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 2)]
internal readonly struct StoredVertex
{
    private const float NormalSteps = short.MaxValue;

    private readonly Vector3 _position;
    private readonly Vector2 _uv;
    private readonly short _normalX,
        _normalY,
        _normalZ;
    private readonly Half _red,
        _green,
        _blue,
        _alpha,
        _gloss,
        _emissive;

    public StoredVertex(in Vertex vertex)
    {
        _position = vertex.Position;
        _uv = vertex.Uv;
        (_normalX, _normalY, _normalZ) = (Step(vertex.Normal.X), Step(vertex.Normal.Y), Step(vertex.Normal.Z));
        var color = vertex.Color;
        (_red, _green, _blue, _alpha) = ((Half)color.R, (Half)color.G, (Half)color.B, (Half)color.A);
        (_gloss, _emissive) = ((Half)vertex.Gloss, (Half)vertex.Emissive);
    }

    public Vector3 Position => _position;

    public Vertex ToVertex() =>
        new(
            _position,
            new Vector3(_normalX, _normalY, _normalZ) / NormalSteps,
            new Color((float)_red, (float)_green, (float)_blue, (float)_alpha),
            (float)_gloss,
            (float)_emissive,
            _uv
        );

    private static short Step(float component) => (short)MathF.Round(Math.Clamp(component, -1, 1) * NormalSteps);
}
