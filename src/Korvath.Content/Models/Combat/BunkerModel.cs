/*
 * Builds the bunker as a Masonry: a core that stays, a ring of roof slabs and wall blocks to knock
 * off, and the rubble. Blocks lists the loose pieces and Ringed puts each at its place round the
 * upright, all from two meshes, RoofSlab and WallBlock. The gun is a mesh of its own, to be set on
 * GunSeat. Each mesh property creates its stock on first read and keeps it in the static field
 * beside it. Angles count from +z, so yaw 180 is the side of the slit.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Combat;

/// <summary>The round concrete bunker. Its slit and its gun face -z. Hits take its roof off, then its walls.</summary>
public static class BunkerModel
{
    public const float Radius = 1.8f;
    public const float Height = 1.7f;

    public static readonly Vector3 GunSeat = new(0, 0.78f, -0.9f);
    /// <summary>
    /// Measured from the gun's own origin, not the bunker's. MakeGun places the brake by it, but
    /// the barrel's length is fixed there.
    /// </summary>
    public static readonly Vector3 Muzzle = new(0, 0, -1.6f);

    private const int Segments = 12;
    private const float Step = 360f / Segments;
    private const float Eaves = 1.1f;

    /// <summary>How far out the pivot of each block lies.</summary>
    private const float BlockRadius = 1.5f;

    public static Masonry Bunker =>
        (
            BunkerStock ??= new(() => new(Core, [.. Blocks()], Rubble, [Palette.Concrete, Palette.Steel, Palette.Red]))
        ).Value;
    private static Stock<Masonry>? BunkerStock;

    public static Mesh Gun => (GunStock ??= new(() => MakeGun().ToMesh())).Value;
    private static Stock<Mesh>? GunStock;

    private static Mesh Core => (CoreStock ??= new(() => MakeCore().ToMesh(Cylinder(1.3f, 1.3f, 8).On(0, 0, 0)))).Value;
    private static Stock<Mesh>? CoreStock;

    /// <summary>
    /// The shift moves the slab's pivot to the origin. Ringed adds the same Eaves and BlockRadius
    /// back, so both must change together.
    /// </summary>
    private static Mesh RoofSlab =>
        (RoofSlabStock ??= new(() => MakeRoofSlab().At(0, -Eaves, -BlockRadius).ToMesh())).Value;
    private static Stock<Mesh>? RoofSlabStock;

    private static Mesh WallBlock =>
        (WallBlockStock ??= new(() => MakeWallBlock().ToMesh(Box(0.8f, 0.5f, 0.4f)))).Value;
    private static Stock<Mesh>? WallBlockStock;

    private static Mesh Rubble =>
        (
            RubbleStock ??= new(() =>
                Masonry
                    .Strew(Gem(0.42f).Scale(1.2f, 0.7f, 1).Paint(Palette.Steel, Palette.Concrete), 13, 1.7f, seed: 5)
                    .ToMesh()
            )
        ).Value;
    private static Stock<Mesh>? RubbleStock;

    private static Shape MakeCore()
    {
        var plinth = Cone(Radius + 0.12f, 0.12f, Segments, top: Radius)
            .Bottomless()
            .Faceted()
            .Paint(Palette.Steel)
            .Turn(yaw: Step / 2)
            .On(0, 0, 0);
        var keep = Lathe(Segments, (1.32f, 0.1f), (1.25f, Eaves), (0.6f, 1.32f))
            .Faceted()
            .Paint(Palette.Ink, Palette.Steel.Darker(0.2f))
            .Turn(yaw: Step / 2);
        // Starts at 1.3, just under the keep's top at 1.32, so no gap shows. Its radius of 0.58
        // also covers the slabs' inner edges at 0.5.
        var hatch = Lathe(Segments, (0.58f, 1.3f), (0.58f, Height - 0.06f), (0.48f, Height), (0, Height + 0.02f))
            .Paint(Palette.Red)
            .Glossy();
        // Lies 0.015 above the hatch's top, so that the two surfaces don't coincide.
        var emblem = Flat(Outline.Star(0.42f, points: 4, waist: 0.35f)).Paint(Palette.White).At(0, Height + 0.035f, 0);
        return Group(plinth, keep, hatch, emblem);
    }

    private static Shape MakeRoofSlab()
    {
        var band = Sector((1.2f, Eaves), (Radius, Eaves), (Radius, Eaves + 0.18f)).Paint(Palette.Red);
        var roof = Sector((Radius, Eaves + 0.18f), (1.35f, Eaves + 0.42f), (0.5f, Eaves + 0.52f))
            .Paint(Palette.Concrete, Palette.Concrete.Lighter(0.2f));
        // The slab's side face, mirrored to its other side. It comes into view once the
        // neighbouring slab is gone.
        var cut = Polygon(
            Rim(0.5f, Eaves + 0.52f),
            Rim(1.35f, Eaves + 0.42f),
            Rim(Radius, Eaves + 0.18f),
            Rim(Radius, Eaves),
            Rim(0.5f, Eaves)
        );
        return Group(band, roof, cut.TwoSided().Paint(Palette.Steel).BothSides());
    }

    /// <summary>One segment of a profile turned about the upright, centred on +z.</summary>
    private static Shape Sector(params (float Radius, float Y)[] profile) =>
        Group(profile.Zip(profile.Skip(1), (low, high) =>
            {
                // Each pair of neighbouring points gives one face, so three points give two. The
                // order of the points decides which way a face looks: profiles run out along the
                // underside, up the edge, then inwards over the top.
                var (a, b) = (Rim(low.Radius, low.Y), Rim(high.Radius, high.Y));
                return Polygon(a, b, b with { X = -b.X }, a with { X = -a.X });
            }));

    /// <summary>
    /// A point on the sector's edge, half a step or 15 degrees from +z. For a radius of 1.8 it lies
    /// about 0.47 to the side and 1.74 out.
    /// </summary>
    private static Vector3 Rim(float radius, float y) => Rotations.Yaw(Step / 2).Turn(new(0, y, radius));

    private static Shape MakeWallBlock() =>
        Box(0.86f, 0.5f, 0.42f, bevel: 0.06f).Bottomless().Paint(Palette.Concrete.Darker(0.08f), Palette.Concrete);

    private static Shape MakeGun()
    {
        var jacket = Lathe(8, (0.24f, 0), (0.2f, 1.05f), (0.11f, 1.1f)).Paint(Palette.Gunmetal).Glossy();
        var barrel = Lathe(6, (0.11f, 1.05f), (0.11f, 1.4f)).Paint(Palette.Steel);
        // Its centre is at 1.49 and its half height is 0.11, so it ends at 1.6, where Muzzle is.
        var brake = Cylinder(0.17f, 0.22f, 6).Paint(Palette.Rubber).At(0, -Muzzle.Z - 0.11f, 0);
        return Group(jacket, barrel, brake).Along(-Vector3.UnitZ);
    }

    private static IEnumerable<Masonry.Block> Blocks()
    {
        for (var i = 0; i < Segments; i++)
        {
            var yaw = i * Step;
            yield return Ringed(RoofSlab, yaw, Eaves);
            // Half a step off the slab and the upper block, so the joints of the two courses don't
            // line up. The courses are 0.5 high and end at 1.09, just under the eaves.
            yield return Ringed(WallBlock, yaw + Step / 2, 0.33f);
            // Leaves out the upper blocks at 150, 180 and 210 degrees, which opens the slit. That
            // makes 12 slabs, 12 lower and 9 upper blocks.
            if (MathF.Abs(yaw - 180) > Step)
                yield return Ringed(WallBlock, yaw, 0.84f);
        }
    }

    private static Masonry.Block Ringed(Mesh mesh, float yaw, float y) =>
        new(mesh, Rotations.Yaw(yaw).Turn(new(0, y, BlockRadius)), yaw)
        {
            // The shade depends on the yaw alone, so it is the same on each run, and a slab
            // matches the upper block below it.
            Tint = Color.White.Darker(0.04f + 0.04f * Jitter.Of(7, (int)yaw)),
        };
}
