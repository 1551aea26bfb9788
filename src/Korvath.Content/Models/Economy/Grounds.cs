/*
 * Draws the flat markings under a camp: three course fields, the apron around the tank lift, and
 * parade grounds of any requested size. Field, LaneLines, FinishLine and Patches are combined into
 * the courses and take their places from CampPlan, so paint and furniture line up. Layers are not
 * raised above each other, so groups list them from the bottom up and that order should be kept.
 * Meshes are made on first use and kept, the parade grounds by size.
 */
using static Korvath.Content.Kit.Meshes.Shapes;
using static Korvath.Content.Models.Economy.CampPlan;

namespace Korvath.Content.Models.Economy;

/// <summary>What is painted flat on the ground of a camp, in the camp's own coordinates.</summary>
internal static class Grounds
{
    private const float CourseZ = (CourseNear + CourseFar) / 2;
    private const float CourseLength = CourseFar - CourseNear;

    private static readonly Color Cinder = Color.Hex(0xE5804F);
    private static readonly Color Mud = Color.Hex(0xC4AE78);
    private static readonly Color Puddle = Color.Hex(0x7CC3D2);
    private static readonly Color Turf = Color.Hex(0x7DBB4C);
    private static readonly Color Scorch = Color.Hex(0x6C5A38);
    private static readonly Color Tarmac = Color.Hex(0x9AA3C2);

    /// <summary>Parade grounds by width and depth, with the far edge at z = 0. All have the same corners, to blend.</summary>
    public static readonly MeshShelf<(float Width, float Depth)> Parade = new(size =>
        MakeParade(size.Width, size.Depth).ToMesh(name: "Parade ground")
    );

    public static Mesh Track =>
        (
            TrackStock ??= new(() =>
                Group(Field(Cinder, Palette.White), LaneLines(Palette.White), FinishLine()).ToMesh()
            )
        ).Value;
    private static Stock<Mesh>? TrackStock;
    public static Mesh Mire =>
        (
            MireStock ??= new(() => Group(Field(Mud, Palette.Wood), Patches(Puddle, seed: 4), FinishLine()).ToMesh())
        ).Value;
    private static Stock<Mesh>? MireStock;
    public static Mesh Minefield =>
        (MinefieldStock ??= new(() => Group(Field(Turf, Palette.Olive), Craters(), FinishLine()).ToMesh())).Value;
    private static Stock<Mesh>? MinefieldStock;
    public static Mesh Apron => (ApronStock ??= new(() => MakeApron().ToMesh())).Value;
    private static Stock<Mesh>? ApronStock;

    private static Shape Field(Color ground, Color edge)
    {
        var outline = Outline.RoundedRectangle(CourseWidth, CourseLength, 0.35f);
        // The edge is the same outline grown by 0.08 and comes first, so only a narrow rim of it
        // shows around the ground.
        return Group(Flat(outline.Grown(0.08f)).Paint(edge), Flat(outline).Paint(ground)).At(AxisX, 0, CourseZ);
    }

    /// <summary>
    /// Two lines at 0.75 either side of the axis part the three lanes; the outer borders are left
    /// to the field's edge.
    /// </summary>
    private static Shape LaneLines(Color paint) =>
        Flat(Outline.Rectangle(0.07f, CourseLength)).Paint(paint).Row(2, x: LaneWidth).At(AxisX, 0, CourseZ);

    private static Shape FinishLine()
    {
        // The number of columns must be odd. Tile 7 then starts the second row in the other colour
        // than tile 0, and a single i % 2 gives a chequered pattern.
        const int columns = 7;
        const float square = 0.3f;
        var tiles = Repeat(columns * 2, i =>
            Flat(Outline.Rectangle(square, square))
                .Paint(i % 2 == 0 ? Palette.Gunmetal : Palette.White)
                .At((i % columns - columns / 2) * square, 0, i / columns * square)
        );
        return tiles.At(AxisX, 0, FinishZ - square);
    }

    /// <summary>
    /// One patch goes to each of the three lanes at both values of MinesZ: i = 4 gives Lanes[1] and
    /// MinesZ[1], so x = 0.35 and z = 8.8 before the jitter. The 6 and the 3 are fixed here and
    /// must follow if either array changes its length.
    /// </summary>
    private static Shape Patches(Color colour, int seed) =>
        Repeat(6, i =>
            Flat(Outline.Blob(0.5f, seed + i, sides: 12))
                .Paint(colour)
                .Scale(1, 1, 1.3f)
                .At(Lanes[i % 3] + Jitter.Of(seed, i) * 0.12f, 0, MinesZ[i / 3] + Jitter.Of(seed + 1, i) * 0.15f)
        );

    private static Shape Craters() =>
        Group(Patches(Color.Mix(Turf, Scorch, 0.45f), seed: 11), LaneLines(Color.Mix(Turf, Palette.White, 0.3f)));

    private static Shape MakeApron()
    {
        var outline = Outline.RoundedRectangle(6.7f, 6.6f, 0.35f);
        var slab = Group(Flat(outline.Grown(0.08f)).Paint(Palette.SilverEdge), Flat(outline).Paint(Tarmac))
            .At(0, 0, 5.2f);
        var pit = Flat(Outline.Rectangle(2.5f, 3.5f)).Paint(Palette.Gunmetal);
        var kerb = Flat(Outline.Rectangle(2.9f, 3.9f)).Paint(Palette.Gold);
        var dash = Flat(Outline.Rectangle(0.25f, 0.25f)).Paint(Palette.Rubber);
        // The kerb shows as a border 0.2 wide, but the dashes are 0.25 and reach 0.05 into the
        // pit. The pit comes after them in the group and covers that excess.
        var dashes = Group(
            dash.At(1.325f, 0, 0).Row(7, z: 0.52f).BothSides(),
            dash.At(0, 0, 1.825f).Row(5, x: 0.52f).BothEnds()
        );
        var seam = Flat(Outline.Rectangle(0.07f, 3.5f)).Paint(Palette.Rubber);
        var arrows = Flat(Outline.Chevron(1.3f, 0.6f, 0.24f)).Row(2, z: 0.55f).At(0, 0, 2.7f);
        return Group(slab, Group(kerb, dashes, pit, seam, arrows).At(Lift));
    }

    /// <summary>
    /// The warp moves the two halves of a strip of depth 1 apart without scaling them, so corners
    /// keep their shape. For a depth of 10, z = 0.5 goes to 0 and z = -0.5 to -10. Below a depth of
    /// 0.6 the rounded ends would cross.
    /// </summary>
    private static Shape MakeParade(float width, float depth)
    {
        // Every size is one strip drawn out, so that all are cut into the same triangles.
        Shape Layer(float inset, Color colour) =>
            Flat(Outline.RoundedRectangle(width - inset * 2, 1 - inset * 2, 0.3f - inset))
                .Paint(colour)
                .Warp(p => p with { Z = p.Z > 0 ? p.Z - 0.5f : p.Z + 0.5f - depth });

        // The lip is the full outline moved 0.16 toward -z and listed first, so it shows only as a
        // darker strip along the near edge.
        var lip = Layer(0, Color.Mix(Palette.DarkBlue, Palette.Ink, 0.35f)).At(0, 0, -0.16f);
        return Group(lip, Layer(0, Palette.DarkBlue), Layer(0.19f, Palette.Silver));
    }
}
