/*
 * Builds the road's two meshes from fixed measures and draws the painted one. Markings holds
 * pavement, kerbs, joints and dashes, and Draw paints it in its own colours. Asphalt is only
 * handed out here, in white and near white, so that a tint can colour it. Chance comes from Jitter
 * with fixed seeds.
 */
namespace Korvath.Content.Stages.Scenery;

/// <summary>The bus road, which is the same in every stage: asphalt in the theme's colour, and what is painted beside it.</summary>
internal sealed class RoadSurface : View
{
    private const float DetailHalfWidth = 56;
    private const float KerbDepth = 0.36f;
    private const float SlabLength = 1.6f;

    private static readonly Color Pavement = Color.Hex(0xE4E0E4);
    private static readonly Color Joint = Color.Hex(0xC9C5D2);
    private static readonly Color Dash = Color.Hex(0xFFF3C8);
    private static readonly Material Paint = new() { Shading = Shading.Ground, Order = GroundOrder.Markings };

    /// <summary>
    /// Made on first use and then kept in a static field, so that all roads share one mesh.
    /// </summary>
    public static Mesh Asphalt => field ??= MakeAsphalt();

    private static Mesh Markings => field ??= MakeMarkings();

    public override void Draw(IPainter painter) => painter.Paint(Markings, Paint, Node.Matrix, Color.White);

    private static Plot Along(float near, float far) => new(-Terrain.Horizon, near, Terrain.Horizon, far);

    private static Mesh MakeAsphalt()
    {
        var sheet = new Sheet();
        sheet.Fill(Along(-Lane.RoadHalfWidth, Lane.RoadHalfWidth), Color.White);
        // Nineteen worn patches, 6 apart before the jitter, from about -54 to 54.
        for (var i = -9; i <= 9; i++)
        {
            var at = new Vector2(6 * i + 2 * Jitter.Of(seed: 1, i), 1.7f * Jitter.Of(seed: 2, i));
            sheet.Patch(
                at,
                new(1.6f + 0.6f * Jitter.Of(seed: 3, i), 0.65f),
                new(0.94f, 0.94f, 0.95f),
                sides: 14,
                wobble: 0.25f,
                i
            );
        }
        return sheet.ToMesh("Asphalt");
    }

    private static Mesh MakeMarkings()
    {
        const float Edge = Lane.RoadHalfWidth;
        var sheet = new Sheet();
        // Order matters from here on: the joint line, the silver edges and then the kerbstones lie
        // over what was filled before.
        sheet.Fill(Along(Edge, Lane.PavementZ), Pavement);
        sheet.Fill(Along(Lane.PavementZ - 0.1f, Lane.PavementZ), Joint);
        sheet.Fill(Along(Edge - 0.14f, Edge), Palette.SilverEdge);
        // Reaches 0.14 behind the rear kerb and lies beneath it, so silver also shows in the gaps
        // between the stones.
        sheet.Fill(Along(-Edge - KerbDepth - 0.14f, -Edge), Palette.SilverEdge);
        // 112 / 1.6 gives 70 slabs, from x -56 to 56. Beyond them the plain strips run on to the
        // horizon.
        for (var i = 0; i < 2 * DetailHalfWidth / SlabLength; i++)
        {
            var x = i * SlabLength - DetailHalfWidth;
            var kerb = i % 2 == 0 ? Color.Hex(0xF4F2F6) : Palette.Concrete;
            sheet.Fill(new(x - 0.03f, Edge, x + 0.03f, Lane.PavementZ), Joint);
            // The 0.03 left free at each end shows as a gap of 0.06 between neighbouring stones.
            sheet.Fill(new(x + 0.03f, Edge, x + SlabLength - 0.03f, Edge + KerbDepth), kerb);
            sheet.Fill(new(x + 0.03f, -Edge - KerbDepth, x + SlabLength - 0.03f, -Edge), kerb);
            // A dash on each even slab makes dashes and gaps both 1.6 long.
            if (i % 2 == 0)
                sheet.Fill(new(x, -0.1f, x + SlabLength, 0.1f), Dash);
        }
        return sheet.ToMesh("Road markings");
    }
}
