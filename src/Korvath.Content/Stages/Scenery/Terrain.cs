namespace Korvath.Content.Stages.Scenery;

/// <summary>
/// The lie of a stage's land: a clearing in the grass with a winding path through it. At both ends the clearing
/// narrows to the straight path, so any stage joins any other.
/// </summary>
internal sealed class Terrain(StageLayout layout)
{
    public const float PathHalfWidth = 2.5f;

    /// <summary>How far the grass reaches to every side.</summary>
    public const float Horizon = 420;

    private const float ClearingHalfWidth = 11.1f;

    private readonly float _phase = layout.Scenery * 1.7f + layout.Base.Length;

    private readonly Plot[] _taken =
    [
        .. layout.Pieces.Select(placed => (placed.Piece.Plot ?? Plot.Centred(2, 2)).At(placed.At)),
        Plot.Centred(2 * Horizon, 1.6f).At(new(0, layout.GateZ)),
        Plot.Centred(4 * Lane.HalfWidth, 1).At(new(0, layout.PostZ)),
        Plot.Centred(13, 4).At(new(0, layout.PostZ)),
        Plot.Centred(8, 8).At(new(0, layout.FinishZ)),
        Plot.Centred(5, 5).At(layout.AttackPadAt),
        Lane.TruckStrip,
        Lane.Title with
        {
            Near = Lane.StartZ,
        },
        new(-Horizon, -Lane.RoadHalfWidth - 1, Horizon, Lane.PavementZ + 0.3f),
    ];

    public StageLayout Layout => layout;

    public float PathCentre(float z) =>
        Inside(z)
        * (z < layout.GateZ ? 0.45f : 1.3f)
        * Maths.Saturate(Math.Abs(z - layout.GateZ) / 12)
        * MathF.Sin(z * 0.16f + _phase);

    /// <param name="side">-1 or 1.</param>
    public float PathEdge(float z, int side) =>
        PathCentre(z)
        + side
            * (
                PathHalfWidth
                + Inside(z) * (0.22f * MathF.Sin(z * 0.55f + side + _phase) + 0.1f * MathF.Sin(z * 1.3f - side))
            );

    /// <param name="side">-1 or 1.</param>
    public float GrassEdge(float z, int side)
    {
        var wander = 0.4f * MathF.Sin(z * 0.42f + side * 2 + _phase) + 0.2f * MathF.Sin(z * 1.15f + side);
        var narrowing = 0.6f * Maths.ShareOf(layout.GateZ, layout.GateZ + 6, z);
        return side * float.Lerp(PathHalfWidth, ClearingHalfWidth + wander - narrowing, Inside(z));
    }

    public bool IsGrass(Vector2 at) => at.X < GrassEdge(at.Y, -1) || at.X > GrassEdge(at.Y, 1);

    /// <summary>Whether a thing of this radius keeps off the path, the road and all that is built.</summary>
    public bool IsFree(Vector2 at, float radius)
    {
        if (Math.Abs(at.X - PathCentre(at.Y)) < PathHalfWidth + radius)
            return false;
        foreach (var plot in _taken)
        {
            if (plot.Grown(radius).Holds(at))
                return false;
        }
        return true;
    }

    // 1 along the clearing, rounding off to 0 at its ends.
    private float Inside(float z)
    {
        var share = Math.Min(Maths.ShareOf(-Lane.RoadHalfWidth, 0, z), Maths.ShareOf(layout.EndZ, layout.EndZ - 5, z));
        return MathF.Sqrt(share * (2 - share));
    }
}
