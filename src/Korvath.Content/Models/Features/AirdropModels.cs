/*
 * Models a loot crate, its lid and a striped canopy on lines. A property creates its stock on
 * first read and takes the mesh from it, so loading the class models nothing. The silver and gold
 * variants go through the same MakeCrate and MakeLid with other colours, so a change of shape
 * reaches both.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Features;

/// <summary>The loot box, in silver and in gold, and its parachute.</summary>
public static class AirdropModels
{
    public const float Width = 1.4f;
    public const float Height = 0.95f;

    private const float CanopyRadius = 1.9f;
    private const float CanopyHeight = 2.3f;
    /// <summary>
    /// Must stay even: with an odd count, two gores of one colour would meet where the ring closes.
    /// </summary>
    private const int Gores = 12;

    public static Mesh SilverCrate =>
        (SilverCrateStock ??= new(() => MakeCrate(Palette.Blue, Palette.Silver).ToMesh())).Value;
    private static Stock<Mesh>? SilverCrateStock;
    public static Mesh GoldCrate => (GoldCrateStock ??= new(() => MakeCrate(Palette.Red, Palette.Gold).ToMesh())).Value;
    private static Stock<Mesh>? GoldCrateStock;

    /// <summary>A lid turns about its far edge, which is its origin.</summary>
    public static Mesh SilverLid =>
        (SilverLidStock ??= new(() => MakeLid(Palette.Blue, Palette.Silver).ToMesh())).Value;
    private static Stock<Mesh>? SilverLidStock;
    public static Mesh GoldLid => (GoldLidStock ??= new(() => MakeLid(Palette.Red, Palette.Gold).ToMesh())).Value;
    private static Stock<Mesh>? GoldLidStock;

    /// <summary>Its lines meet at its origin.</summary>
    public static Mesh Parachute =>
        (
            ParachuteStock ??= new(() =>
                MakeParachute().ToMesh(shadow: Cylinder(CanopyRadius, 0.3f).At(0, CanopyHeight, 0))
            )
        ).Value;
    private static Stock<Mesh>? ParachuteStock;

    private static Shape MakeCrate(Color paint, Color metal)
    {
        const float side = Width / 2;
        var walls = Box(Width, Height, 0.12f).Paint(paint).On(0, 0, side - 0.06f).Around(4);
        var floor = Box(Width - 0.1f, 0.5f, Width - 0.1f).Paint(Palette.Ink).On(0, 0, 0);
        var corners = Box(0.26f, Height, 0.26f, bevel: 0.05f).On(side - 0.07f, 0, side - 0.07f).Around(4);
        var skirts = Box(Width, 0.16f, 0.08f).On(0, 0, side).Around(4);
        var stars = Extrude(Outline.Star(0.3f), 0.06f).At(0, 0.52f, side).Around(4);
        return Group(walls, floor, Group(corners, skirts, stars).Paint(metal).Glowing(0.3f)).Glossy();
    }

    private static Shape MakeLid(Color paint, Color metal)
    {
        var board = Box(Width + 0.14f, 0.24f, Width + 0.14f, bevel: 0.07f).Paint(paint);
        var straps = Box(0.26f, 0.28f, Width + 0.18f, bevel: 0.04f).Around(4);
        var boss = Cylinder(0.34f, 0.36f, 10, bevel: 0.05f);
        // The boss reaches lowest, 0.18 below the middle, so standing the group at -0.06 lifts it
        // by 0.12 and brings the board's underside to y = 0, level with the hinge.
        return Group(board, Group(straps, boss).Paint(metal).Glowing(0.3f)).Glossy().On(0, -0.06f, -Width / 2);
    }

    private static Shape MakeParachute()
    {
        var dome = Dome(CanopyRadius, Gores, 4).Scale(1, 0.68f, 1).PaintWhere(IsOddGore, Palette.Orange).Glowing(0.25f);
        // Six lines stand 60 degrees apart; the turn by 15 puts them on seams between gores, not
        // on their middles.
        var lines = Rod(new(0, 0, 0.3f), new(0, CanopyHeight, CanopyRadius), 0.025f, 3)
            .Around(Gores / 2)
            .Turn(yaw: 180f / Gores);
        return Group(dome.TwoSided().At(0, CanopyHeight, 0), lines);
    }

    /// <summary>
    /// The half gore added centres gore 0 on heading 0. A heading of 20 gives 35 * 12 / 360 = 1.17,
    /// so gore 1, which is painted; 350 wraps to 5 and falls in gore 0.
    /// </summary>
    private static bool IsOddGore(Facet facet) =>
        (int)(Maths.Wrap(facet.Centre.Heading() + 180f / Gores, 360) * Gores / 360) % 2 == 1;
}
