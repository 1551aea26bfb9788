/*
 * Builds the ground of one z range in two sheets, which Earth and Grass turn into meshes. Callers
 * choose the Paint methods that a stretch needs, and each adds shapes to the sheets. Later shapes
 * cover earlier ones in the same sheet, so broad fills must come before blots, tracks and specks.
 * The terrain gives the edges of path and grass, the dice the scattered places. Read the meshes
 * after the last Paint call, since they hold what has been painted by then.
 */
namespace Korvath.Content.Stages.Scenery;

/// <summary>
/// Paints the ground from one z to another. The colours are factors of the plain earth and grass, so that one tint
/// dulls a stage that has not been entered, path and all.
/// </summary>
internal sealed partial class GroundPainter(Terrain terrain, Biome biome, Dice dice, float near, float far)
{
    private const float Step = 1;
    private const float EarthHalfWidth = 12.5f;
    private const float MeadowHalfWidth = 56;

    private readonly Sheet _earth = new();
    private readonly Sheet _grass = new();
    private readonly Color _patch = Over(biome.Theme.Patch, biome.Theme.Ground);
    private readonly Color _path = Over(biome.Theme.Path, biome.Theme.Ground);

    public Mesh Earth => _earth.ToMesh("Earth");
    public Mesh Grass => _grass.ToMesh("Grass");

    private StageLayout Layout => terrain.Layout;

    public void PaintClearing()
    {
        var clearing = new Plot(-EarthHalfWidth, -Lane.RoadHalfWidth, EarthHalfWidth, Layout.EndZ);
        _earth.Fill(clearing, Color.White);
        // The clearing starts at the road's rear edge. From near up to there only a strip twice as
        // wide as the path gets earth.
        _earth.Fill(new Plot(-Lane.PathHalfWidth * 2, near, Lane.PathHalfWidth * 2, clearing.Near), Color.White);
        // Blots have a radius of up to 2.9 before their wobble, so centres stay 3.5 short of the
        // end to keep them on the fill.
        Strew(clearing with { Far = clearing.Far - 3.5f }, every: 22, at =>
            Blot(_earth, at, dice.Between(1.2f, 2.9f), Mottle())
        );
        foreach (var (piece, at) in Layout.Pieces)
        {
            // The plot is relative to its piece: a pad at z 10 with a near edge of -2 is tested at
            // 8. Lots that begin on the road or pavement are left out.
            if (piece is PadPiece { Plot: { } lot } && at.Y + lot.Near > Lane.PavementZ)
                PaintLot(lot.At(at));
        }
        Strew(clearing, every: 5, at => Speck(at, dice.Chance(0.6f) ? Shade(_patch, 0.95f) : Grey(1.06f)));
    }

    public void PaintPathAndGrass()
    {
        var verge = Color.Mix(_path, Color.White, 0.55f);
        // Laid first and 0.3 wider on each side, so that a paler rim still shows once the path
        // covers the middle.
        _earth.Band(near, far, Step, z => terrain.PathEdge(z, -1) - 0.3f, z => terrain.PathEdge(z, 1) + 0.3f, verge);
        _earth.Band(near, far, Step, z => terrain.PathEdge(z, -1), z => terrain.PathEdge(z, 1), _path);
        PaintTracks();
        Strew(new Plot(-1.6f, near + 1, 1.6f, far - 1), every: 4, at =>
            Speck(at, Shade(_path, dice.Chance(0.6f) ? 0.93f : 1.04f))
        );

        foreach (var side in (int[])[-1, 1])
        {
            float Edge(float z) => terrain.GrassEdge(z, side);
            // Follows the curved edge in short steps and runs 1 beyond EarthHalfWidth. It thus
            // overlaps the outer band, which is straight and needs just one step, and no gap opens
            // between them.
            _grass.Band(near, far, Step, Edge, _ => side * (EarthHalfWidth + 1), Color.White);
            _grass.Band(near, far, far - near, _ => side * EarthHalfWidth, _ => side * Terrain.Horizon, Color.White);
            // A slightly darker rim, 0.28 wide, which has to come after the fill that would cover
            // it.
            _grass.Band(near, far, Step, Edge, z => Edge(z) + side * 0.28f, Grey(0.9f));
        }
        Strew(new Plot(-MeadowHalfWidth, near + 4, MeadowHalfWidth, far - 4), every: 110, PaintMeadow);
    }

    /// <param name="outward">-1 or 1 along z.</param>
    public void PaintToHorizon(float edge, int outward)
    {
        // With outward at -1 the end lies before the edge, hence the Min and Max that put near and
        // far in order.
        var end = edge + outward * Terrain.Horizon;
        _grass.Fill(new Plot(-Terrain.Horizon, Math.Min(edge, end), Terrain.Horizon, Math.Max(edge, end)), Color.White);
    }

    /// <summary>
    /// Gives the factor that turns the ground colour into the wanted one: 0.4 over a ground of 0.8
    /// becomes 0.5, and a lighter colour than the ground exceeds 1. The ground needs every channel
    /// above zero.
    /// </summary>
    private static Color Over(Color colour, Color ground) =>
        new(colour.R / ground.R, colour.G / ground.G, colour.B / ground.B);

    private static Color Grey(float level) => new(level, level, level);

    private static Color Shade(Color colour, float level) => colour * Grey(level);

    private Color Mottle() => dice.Chance(0.7f) ? Color.Mix(Color.White, _patch, dice.Between(0.5f, 1)) : Grey(1.045f);

    /// <param name="every">The area for each.</param>
    private void Strew(Plot plot, float every, Action<Vector2> paint)
    {
        // A fraction counts as one more: an area of 50 with one for each 22 gives 2.27 and so 3
        // calls. A plot without area gives none.
        for (var i = 0; i < plot.Size.X * plot.Size.Y / every; i++)
            paint(new Vector2(dice.Between(plot.Left, plot.Right), dice.Between(plot.Near, plot.Far)));
    }

    private void Blot(Sheet sheet, Vector2 at, float radius, Color colour) =>
        sheet.Patch(
            at,
            new(radius, radius * dice.Between(0.65f, 1)),
            colour,
            sides: 16,
            wobble: 0.2f,
            dice.Between(0, MathF.Tau)
        );

    private void Speck(Vector2 at, Color colour) =>
        _earth.Patch(at, new Vector2(1, 0.7f) * dice.Between(0.09f, 0.2f), colour, sides: 5);

    private void PaintLot(Plot lot)
    {
        // A third of the shorter side keeps the corners of a small lot from meeting: 3 by 6 gives
        // 1, while sides of 3.9 and more stay at 1.3.
        var radius = Math.Min(1.3f, Math.Min(lot.Size.X, lot.Size.Y) / 3);
        _earth.Rounded(lot.Grown(-0.1f), radius, Color.Mix(Color.White, _patch, 0.6f));
        _earth.Rounded(lot.Grown(-0.4f), radius * 0.8f, Shade(_patch, 0.98f));
        Strew(lot.Grown(-1.7f), every: 12, at =>
            Blot(_earth, at, dice.Between(0.7f, 1.2f), Color.Mix(Color.White, _patch, dice.Between(0.5f, 1)))
        );
    }

    // Treads that fade in and out as they wander from side to side.
    private void PaintTracks()
    {
        for (var z = Math.Max(near, Lane.PavementZ); z < Math.Min(far, Layout.FinishZ); z += 0.42f)
        {
            // Where the sine is -0.45 or less the depth is 0 and the tread is skipped; from 0.55
            // up it is 1, which darkens the path to 0.925. The layout's Scenery shifts the phase,
            // so that the gaps fall elsewhere.
            var depth = Maths.Saturate(0.45f + MathF.Sin(z * 0.19f + Layout.Scenery));
            if (depth == 0)
                continue;
            var middle = terrain.PathCentre(z) + 0.5f * MathF.Sin(z * 0.23f);
            foreach (var side in (ReadOnlySpan<float>)[-0.85f, 0.85f])
                _earth.Fill(Plot.Centred(0.55f, 0.2f).At(new(middle + side, z)), Shade(_path, 1 - 0.075f * depth));
        }
    }

    private bool BesideClearing(float z) => z > Lane.RearZ - 3 && z < Layout.EndZ;

    private void PaintMeadow(Vector2 at)
    {
        var radius = dice.Between(1.5f, 3.2f);
        // The blot must clear the earth or path with its whole width, and 1.3 leaves room for the
        // wobble. Beside the clearing, a radius of 2 needs x beyond 15.1. A blot that fails is
        // dropped, not moved.
        if (Math.Abs(at.X) - 1.3f * radius > (BesideClearing(at.Y) ? EarthHalfWidth : Terrain.PathHalfWidth))
            Blot(_grass, at, radius, Grey(dice.Chance(0.6f) ? 0.93f : 1.06f));
    }
}
