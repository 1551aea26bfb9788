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

    /// <summary>The bare earth beside the path on its way to the road.</summary>
    private const float Shoulder = 0.9f;

    private const float LandmarkRoom = 1.7f;

    private readonly float _phase = layout.Scenery * 1.7f + layout.Base.Length;

    private readonly Plot[] _taken =
    [
        .. layout.Pieces.SelectMany(placed =>
            (placed.Piece.Plots.Any() ? placed.Piece.Plots : [Plot.Centred(2, 2)]).Select(plot => plot.At(placed.At))
        ),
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

    /// <summary>The places along both edges of the war side at which something solid stands.</summary>
    public IEnumerable<Vector2> Landmarks()
    {
        var dice = new Dice(layout.Scenery * 17 + (int)layout.FinishZ);
        foreach (var side in (int[])[-1, 1])
        {
            for (var z = layout.GateZ + dice.Between(3, 6); z < layout.PostZ - 3; z += dice.Between(4.5f, 8))
            {
                var at = new Vector2(side * dice.Between(8.8f, 10.2f), z);
                if (IsFree(at, LandmarkRoom))
                    yield return at;
            }
        }
    }

    /// <summary>Whether the enemy's territory may cover the point, in which nothing is to grow.</summary>
    public bool IsFoughtOver(Vector2 at) => at.Y > layout.GateZ + 3 && Math.Abs(at.X) < Territory.Reach;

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
        var narrowing = 1.3f * Maths.ShareOf(layout.GateZ, layout.GateZ + 6, z);
        var lane = PathHalfWidth + Shoulder * (1 + wander) * Maths.ShareOf(Lane.StartZ, Lane.StartZ + 6, z) + Flare(z);
        return side * float.Lerp(z < 0 ? lane : PathHalfWidth, ClearingHalfWidth + wander - narrowing, Inside(z));
    }

    public bool IsGrass(Vector2 at) => at.X < GrassEdge(at.Y, -1) || at.X > GrassEdge(at.Y, 1);

    /// <summary>Whether a mark here lies on earth or grass, clear of the path, the road and the grass's edge.</summary>
    public bool IsOpenGround(Vector2 at) =>
        Math.Abs(at.X - PathCentre(at.Y)) > PathHalfWidth + 0.7f
        && Math.Abs(at.X - GrassEdge(at.Y, at.X < 0 ? -1 : 1)) > 0.4f
        && (at.Y > layout.GateZ || IsFree(at, 0));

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

    /// <summary>Where the path meets the road it fans out, as wheels have worn it.</summary>
    private static float Flare(float z) =>
        2.6f * Maths.ShareOf(-Lane.RoadHalfWidth - 5, -Lane.RoadHalfWidth, z).Squared();

    // 1 along the clearing, rounding off to 0 at its ends.
    private float Inside(float z)
    {
        var share = Math.Min(Maths.ShareOf(-Lane.RoadHalfWidth, 0, z), Maths.ShareOf(layout.EndZ, layout.EndZ - 5, z));
        return MathF.Sqrt(share * (2 - share));
    }
}
