using System.Runtime.InteropServices;

namespace Korvath.Features.Artillery;

/// <summary>The line that shows a shell's arc, from this node to the aim.</summary>
public sealed class ParabolaAim : Component
{
    private const int SegmentsPerUnit = 2;

    public required Node end;
    public required LineRibbon line;

    /// <summary>The barrel's elevation in degrees.</summary>
    public float angle;
    public float startHeight;

    /// <summary>The height that an elevation of 90 degrees would add.</summary>
    public float variableHeight;
    public Curve correction = Curve.Straight((0, 0), (1, 1));

    private readonly List<Vector3> route = [];

    public float Evaluate(float input) => 1 - correction.At(1 - input);

    protected override void OnAfterFrame()
    {
        var (from, to) = (Node.Position, end.Position);
        var height = startHeight + variableHeight * MathF.Sin(float.DegreesToRadians(angle));
        var segments = Math.Max(1, (int)(SegmentsPerUnit * Vector3.Distance(from, to)));

        route.Clear();
        for (var i = 0; i < segments; i++)
        {
            var share = (float)i / segments;
            var lift = 1 - 4 * (Evaluate(share) - 0.5f).Squared();
            route.Add(Vector3.Lerp(from, to, share) + height * lift * Vector3.UnitY);
        }

        route.Add(to.Flat());
        line.SetPoints(CollectionsMarshal.AsSpan(route));
    }
}
