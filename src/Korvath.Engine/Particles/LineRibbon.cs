using System.Runtime.InteropServices;

namespace Korvath.Engine.Particles;

/// <summary>A ribbon through points that code sets, such as the arc of an aimed shot.</summary>
public sealed class LineRibbon : Ribbon
{
    private readonly List<Vector3> _points = [];

    public override ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(_points);

    /// <summary>Copies the line's points, in world space.</summary>
    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }
}
