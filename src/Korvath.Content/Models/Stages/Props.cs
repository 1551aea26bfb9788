/*
 * Builds the loose objects that dress a base or a battlefield. Barrels and sandbag walls come in
 * any colour from shelves, while the rest have fixed colours and one Stock each. A property passes
 * its Make method's shape to a mesh call, in several cases with a simpler shape for the shadow.
 * Barrel and Tyres share the finished mesh Drum for this, so a change to Drum affects both.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Stages;

/// <summary>The clutter of a base and of a battlefield.</summary>
internal static class Props
{
    public const float WallLength = 2.7f;

    public static readonly MeshShelf<Color> Barrel = new(paint => MakeBarrel(paint).ToMeshSharing(Drum, "Barrel"));

    /// <summary>A stretch of sandbags along x that interlocks with the next.</summary>
    public static readonly MeshShelf<Color> Wall = new(cloth =>
        MakeWall(cloth).ToMesh(Box(WallLength, 0.9f, 0.6f).On(0, 0, 0), "Sandbag wall")
    );

    /// <summary>
    /// The shadow stands in for the large crate only, at its place but without its turn.
    /// </summary>
    public static Mesh Crates =>
        (CratesStock ??= new(() => MakeCrates().ToMesh(shadow: Box(1, 1, 1).On(-0.3f, 0, 0.15f)))).Value;
    private static Stock<Mesh>? CratesStock;
    public static Mesh Hedgehog => (HedgehogStock ??= new(() => MakeHedgehog().ToMesh())).Value;
    private static Stock<Mesh>? HedgehogStock;
    public static Mesh Tyres => (TyresStock ??= new(() => MakeTyres().ToMeshSharing(Drum))).Value;
    private static Stock<Mesh>? TyresStock;

    /// <summary>A surveyor's stake with a pennant.</summary>
    public static Mesh Peg => (PegStock ??= new(() => MakePeg().ToMesh())).Value;
    private static Stock<Mesh>? PegStock;

    public static Mesh Timber =>
        (TimberStock ??= new(() => MakeTimber().ToMesh(shadow: Box(2.1f, 0.5f, 0.9f).On(0, 0, 0)))).Value;
    private static Stock<Mesh>? TimberStock;
    public static Mesh Tarpaulin =>
        (TarpaulinStock ??= new(() => MakeTarpaulin().ToMesh(shadow: Box(1.7f, 0.65f, 0.9f).On(0, 0, 0)))).Value;
    private static Stock<Mesh>? TarpaulinStock;
    public static Mesh Cones => (ConesStock ??= new(() => MakeCones().ToMesh())).Value;
    private static Stock<Mesh>? ConesStock;

    private static Mesh Drum => (DrumStock ??= new(() => Cylinder(0.38f, 0.9f, 6).On(0, 0, 0).ToMesh())).Value;
    private static Stock<Mesh>? DrumStock;

    private static Shape MakeBarrel(Color paint)
    {
        // The profile climbs the outside, crosses a rim 0.07 wide at the top and drops 0.06 to the
        // lid. It starts at radius 0.38 and not 0, so there is no bottom.
        var drum = Lathe(
            9,
            (0.38f, 0),
            (0.45f, 0.38f),
            (0.45f, 0.62f),
            (0.39f, 1),
            (0.32f, 1),
            (0.32f, 0.94f),
            (0, 0.94f)
        );
        // Picks the ring between 0.38 and 0.62, whose faces are centred at 0.5; the next centres
        // are 0.19 and 0.81. Check these limits when the profile changes. It must follow Paint,
        // which would cover the white.
        return drum.Paint(paint).PaintWhere(face => face.Centre.Y is > 0.4f and < 0.6f, Palette.White).Glossy(0.3f);
    }

    private static Shape MakeCrates()
    {
        var box = Box(1, 1, 1).Soft(0.25f).Paint(Palette.Wood);
        // Slightly larger than the box, so the bands stand 0.025 out of its faces.
        var bands = Box(0.16f, 1.05f, 1.05f).Paint(Palette.DarkWood).At(0.32f, 0, 0).BothSides();
        var crate = Group(box, bands).Bottomless();
        return Group(
            crate.Turn(yaw: 14).At(-0.3f, 0.5f, 0.15f),
            crate.Scale(0.66f).Turn(yaw: -25).At(0.62f, 0.33f, -0.45f)
        );
    }

    private static Shape MakePeg()
    {
        var stake = Lathe(4, (0.07f, 0), (0.07f, 1), (0, 1.05f)).Paint(Palette.Wood, Palette.Canvas);
        // A single triangle has one face, so it is doubled to be seen from behind as well.
        var pennant = Polygon(new(0, 0.6f, -0.1f), new(0, 1, 0), new(0.55f, 0.8f, -0.05f)).TwoSided();
        return Group(stake, pennant.Paint(Palette.Blue).Glowing(0.6f));
    }

    private static Shape MakeTimber()
    {
        var plank = Box(2.3f, 0.2f, 0.34f).Bottomless().Paint(Palette.Wood, Palette.Wood.Lighter(0.35f));
        var sleepers = Box(0.22f, 0.16f, 1.35f).Bottomless().Paint(Palette.DarkWood).On(0.75f, 0, 0).BothSides();
        // The sleepers end at 0.16, where these planks begin; these end at 0.36, and the upper
        // pair begins at 0.37. The upper pair is turned after Row, so it turns as one layer.
        var lower = plank.At(0, 0.26f, 0).Row(3, z: 0.39f);
        var upper = plank.At(0.12f, 0.47f, 0).Row(2, z: 0.42f).Turn(yaw: 7);
        return Group(sleepers, lower, upper);
    }

    private static Shape MakeTarpaulin()
    {
        var pallet = Box(2, 0.16f, 1.4f).Bottomless().Paint(Palette.Wood).On(0, 0, 0);
        var roll = Cylinder(0.3f, 1.8f, 7).AlongX().Paint(Palette.DarkBlue, Palette.Blue);
        // An open band of radius 0.32 around a roll of 0.3, which keeps it just clear of the
        // cloth.
        var strap = Lathe(7, (0.32f, -0.07f), (0.32f, 0.07f)).AlongX().At(0.5f, 0, 0).BothSides();
        var bundle = Group(roll, strap);
        // The lower rolls lie 0.6 apart, twice their radius, and so touch. The third rests in the
        // groove between them.
        return Group(pallet, bundle.At(0, 0.44f, 0.3f).BothEnds(), bundle.Turn(yaw: 5).At(0, 0.9f, 0));
    }

    private static Shape MakeCones()
    {
        var foot = Box(0.56f, 0.07f, 0.56f).Bottomless().On(0, 0, 0);
        var body = Lathe(7, (0.22f, 0.07f), (0.16f, 0.3f), (0.11f, 0.5f), (0, 0.8f));
        var cone = Group(foot, body)
            .Paint(Palette.Orange)
            .PaintWhere(face => face.Centre.Y is > 0.32f and < 0.48f, Palette.White);
        return Group(cone.At(-0.4f, 0, 0), cone.Turn(yaw: 30).At(0.45f, 0, 0.35f));
    }

    /// <summary>
    /// The beam crosses the vertical axis at a height of about 0.55, so its three copies all meet
    /// there.
    /// </summary>
    private static Shape MakeHedgehog() =>
        Beam(new(-0.6f, 0, 0), new(0.55f, 1.05f, 0), 0.17f, 0.17f).Around(3).Paint(Palette.Gunmetal, Palette.Steel);

    private static Shape MakeTyres() =>
        Repeat(3, i =>
            Torus(0.36f, 0.17f, 9, 4)
                .Paint(i == 1 ? Palette.White : Palette.Gunmetal)
                .At(0.05f * (i % 2), 0.16f + 0.3f * i, 0)
        );

    private static Shape MakeWall(Color cloth)
    {
        const int BagsInRow = 3;
        const float BagLength = WallLength / BagsInRow;
        // The extra 0.04 makes neighbours overlap. Only the flat underside is dropped: the limit
        // of -0.8 spares a bevel at 45 degrees.
        var bag = Box(BagLength + 0.04f, 0.42f, 0.8f, bevel: 0.15f).Without(face => face.Normal.Y < -0.8f);
        return Repeat(3 * BagsInRow, Bag);

        Shape Bag(int i)
        {
            var (row, place) = Math.DivRem(i, BagsInRow);
            var shade = cloth.Darker(0.05f + 0.05f * Jitter.Of(seed: 3, i));
            return bag.Paint(shade.Darker(0.12f), shade.Lighter(0.1f))
                .Scale(1, 1, 1.15f - 0.15f * row)
                .Turn(yaw: 5 * Jitter.Of(seed: 4, i))
                .At((place - 1.25f + row % 2 * 0.5f) * BagLength, 0.18f + 0.33f * row, 0);
        }
    }
}
