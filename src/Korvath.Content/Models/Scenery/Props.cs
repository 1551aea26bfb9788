/*
 * Builds the meshes of barrels, sandbag walls, crates, hedgehogs and tyres, each from a shape put
 * together by its Make method. Barrels and walls come in a colour given by the caller; the rest
 * have fixed paint. Shapes are set on y = 0 as the ground, and most take a simpler shape for their
 * shadow.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Scenery;

/// <summary>The clutter of a base and of a battlefield.</summary>
internal static class Props
{
    public const float WallLength = 2.7f;

    public static readonly MeshShelf<Color> Barrel = new(paint => MakeBarrel(paint).ToMeshSharing(Drum, "Barrel"));

    /// <summary>A stretch of sandbags along x that interlocks with the next.</summary>
    public static readonly MeshShelf<Color> Wall = new(cloth =>
        MakeWall(cloth).ToMesh(Box(WallLength, 0.9f, 0.6f).On(0, 0, 0), "Sandbag wall")
    );

    public static Mesh Crates => field ??= MakeCrates().ToMesh(shadow: Box(1, 1, 1).On(-0.3f, 0, 0.15f));
    public static Mesh Hedgehog => field ??= MakeHedgehog().ToMesh();
    public static Mesh Tyres => field ??= MakeTyres().ToMeshSharing(Drum);

    /// <summary>
    /// The shadow of both the barrel and the stack of tyres, slimmer and lower than the barrel
    /// itself: a radius of 0.38 against 0.45, and a height of 0.9 against 1.
    /// </summary>
    private static Mesh Drum => field ??= Cylinder(0.38f, 0.9f, 6).On(0, 0, 0).ToMesh();

    private static Shape MakeBarrel(Color paint)
    {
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
        return drum.Paint(paint).PaintWhere(face => face.Centre.Y is > 0.4f and < 0.6f, Palette.White).Glossy(0.3f);
    }

    private static Shape MakeCrates()
    {
        var box = Box(1, 1, 1).Soft(0.25f).Paint(Palette.Wood);
        var bands = Box(0.16f, 1.05f, 1.05f).Paint(Palette.DarkWood).At(0.32f, 0, 0).BothSides();
        var crate = Group(box, bands).Bottomless();
        return Group(
            crate.Turn(yaw: 14).At(-0.3f, 0.5f, 0.15f),
            crate.Scale(0.66f).Turn(yaw: -25).At(0.62f, 0.33f, -0.45f)
        );
    }

    private static Shape MakeHedgehog() =>
        Beam(new(-0.6f, 0, 0), new(0.55f, 1.05f, 0), 0.17f, 0.17f).Around(3).Paint(Palette.Gunmetal, Palette.Steel);

    private static Shape MakeTyres() =>
        Repeat(3, i =>
            Torus(0.36f, 0.17f, 9, 4)
                .Paint(i == 1 ? Palette.Orange : Palette.Gunmetal)
                .At(0.05f * (i % 2), 0.16f + 0.3f * i, 0)
        );

    private static Shape MakeWall(Color cloth)
    {
        const int BagsInRow = 3;
        const float BagLength = WallLength / BagsInRow;
        var bag = Box(BagLength + 0.04f, 0.42f, 0.8f, bevel: 0.15f).Without(face => face.Normal.Y < -0.8f);
        return Repeat(3 * BagsInRow, Bag);

        Shape Bag(int i)
        {
            // For i = 4 the row is 1 and the place 1, which puts the bag at x = (1 - 1.25 + 0.5) *
            // 0.9 = 0.225, half a bag along from the one below at -0.225. The shifted middle row
            // juts out by half a bag at one end and falls short at the other, so stretches set
            // WallLength apart lock together.
            var (row, place) = Math.DivRem(i, BagsInRow);
            var shade = cloth.Darker(0.05f + 0.05f * Jitter.Of(seed: 3, i));
            return bag.Paint(shade.Darker(0.12f), shade.Lighter(0.1f))
                .Scale(1, 1, 1.15f - 0.15f * row)
                .Turn(yaw: 5 * Jitter.Of(seed: 4, i))
                .At((place - 1.25f + row % 2 * 0.5f) * BagLength, 0.18f + 0.33f * row, 0);
        }
    }
}
