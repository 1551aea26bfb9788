/*
 * Models the round dais at the end of a stage and what stands on it: flag and pole, chequered
 * floor, paling, and a chest with its lid and hoard. The pieces are separate meshes, so that a
 * flag's folds and a chest's lid can move on their own, and the public constants give the measures
 * to place them by. Meshes that vary by livery, fold or currency sit on shelves with a key; the
 * others are single. Some shapes must agree in size, such as chest and lid, or rim and floor.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Stages;

/// <summary>The dais at a stage's end and what stands on it.</summary>
internal static class FinishModels
{
    public const float DaisRadius = 3;

    /// <summary>Where the dais's sloping rim meets the ground: the edge of the dais as it is drawn.</summary>
    public const float FootRadius = DaisRadius + 0.15f;
    public const float DaisHeight = 0.18f;
    public const float PoleHeight = 4.6f;

    /// <summary>A flag is a chain of these, so that it can wave.</summary>
    public const float FoldWidth = 0.75f;

    public const int Folds = 3;

    /// <summary>
    /// The top back edge of the chest, which is 0.8 high and 1.2 deep with its lock towards -Z.
    /// MakeLid builds the lid about this line, so chest, hinge and lid must change together.
    /// </summary>
    public static readonly Vector3 LidHinge = new(0, 0.8f, 0.6f);

    public static readonly MeshShelf<(Livery Side, int Fold)> Flag = new(key =>
        MakeFold(key.Side, key.Fold).ToMesh(name: "Flag")
    );
    public static readonly MeshShelf<CurrencyType> Chest = new(coin => MakeChest(coin).ToMesh(name: $"{coin} chest"));
    public static readonly MeshShelf<CurrencyType> Lid = new(coin => MakeLid(coin).ToMesh(name: $"{coin} lid"));
    public static readonly MeshShelf<CurrencyType> Hoard = new(coin => MakeHoard(coin).ToMesh(name: $"{coin} hoard"));

    public static Mesh Dais => (DaisStock ??= new(() => MakeDais().ToMesh())).Value;
    private static Stock<Mesh>? DaisStock;
    public static Mesh Pole => (PoleStock ??= new(() => MakePole().ToMesh())).Value;
    private static Stock<Mesh>? PoleStock;
    public static Mesh Chequers => (ChequersStock ??= new(() => MakeChequers().ToMesh())).Value;
    private static Stock<Mesh>? ChequersStock;

    /// <summary>A low paling round the back of the hostages.</summary>
    public static Mesh Pen => (PenStock ??= new(() => MakePen().ToMesh())).Value;
    private static Stock<Mesh>? PenStock;

    private static (Color Face, Color Edge) MetalOf(CurrencyType coin) =>
        coin == CurrencyType.Gold ? (Palette.Gold, Palette.GoldEdge) : (Palette.Silver, Palette.SilverEdge);

    private static Color PlanksOf(CurrencyType coin) =>
        coin == CurrencyType.Gold ? Color.Hex(0xE0762A) : Palette.DarkBlue;

    private static Shape MakeDais()
    {
        var rim = Lathe(28, (FootRadius, 0), (DaisRadius, DaisHeight), (DaisRadius - 0.3f, DaisHeight))
            .Paint(Palette.Concrete, Palette.White);
        // Has the radius and the 28 sides of the rim's inner edge, so that the two meet without
        // gaps.
        var floor = Disc(DaisRadius - 0.3f, Palette.White, Palette.Silver, sides: 28).At(0, DaisHeight, 0);
        return Group(rim.Glowing(0.35f), floor.Glowing(0.7f));
    }

    private static Shape MakePole()
    {
        var foot = Cone(0.48f, 0.45f, 8, top: 0.26f).Paint(Palette.SilverEdge, Palette.Silver).On(0, 0, 0);
        var mast = Cylinder(0.085f, PoleHeight, 6).On(0, 0, 0);
        var ball = Sphere(0.22f, 8, 5).Paint(Palette.Gold).Glossy().Glowing(0.3f).At(0, PoleHeight + 0.1f, 0);
        return Group(foot, mast, ball);
    }

    private static Shape MakeFold(Livery side, int fold)
    {
        var cloth = Box(FoldWidth + 0.02f, 1.55f, 0.05f).Paint(Color.Mix(side.Main, side.Dark, 0.3f), side.Main);
        var star = fold == Folds / 2 ? Extrude(Outline.Star(0.5f), 0.2f) : Shape.Nothing;
        // Shifted so that x = 0 is one edge of the fold, about which it turns in the chain. The
        // extra 0.02 of width makes neighbours overlap a little.
        return Group(cloth, star).Glowing(0.45f).At(FoldWidth / 2, 0, 0);
    }

    private static Shape MakeChequers()
    {
        const int Squares = 24;
        return Group(Band(2.6f, 0), Band(2.1f, 1), Flat(Outline.Star(1.3f)).Paint(Palette.Gold).Glowing(0.5f))
            .At(0, 0.015f, 0);

        static Shape Band(float radius, int shift)
        {
            var (outer, inner) = (Corner(radius), Corner(radius - 0.5f));
            var square = Polygon(inner with { X = -inner.X }, outer with { X = -outer.X }, outer, inner).Glowing(0.6f);
            // The inner band is shifted by one, which sets its colours against the outer band's.
            // Squares must be even, or two of one colour would meet where the ring closes.
            return Repeat(Squares, i =>
                square.Turn(yaw: 360f * i / Squares).Paint((i + shift) % 2 == 0 ? Palette.Gunmetal : Palette.White)
            );
        }

        // Uses half the angle of a square: each spans 360 / 24 = 15 degrees, so its corners lie
        // 7.5 degrees to either side of the middle.
        static Vector3 Corner(float radius) =>
            new Vector3(float.SinPi(1f / Squares), 0, float.CosPi(1f / Squares)) * radius;
    }

    private static Shape MakePen()
    {
        var stake = Lathe(5, (0.17f, 0), (0.17f, 0.85f), (0, 1.15f))
            .Paint(Palette.DarkWood, Palette.Wood.Lighter(0.2f));
        // Each stake is moved out and then turned about the centre, from 22 to 22 + 9.5 * 8 = 98
        // degrees. Mirrored, the nine make eighteen, with 44 degrees left open between the first
        // pair.
        return Repeat(9, i =>
                stake
                    .Scale(1, 1 + 0.12f * Jitter.Of(seed: 6, i), 1)
                    .At(0, 0, DaisRadius - 0.2f)
                    .Turn(yaw: 22 + 9.5f * i)
            )
            .BothSides();
    }

    private static Shape MakeChest(CurrencyType coin)
    {
        var (metal, edge) = MetalOf(coin);
        var box = Box(1.7f, 0.8f, 1.2f, bevel: 0.06f).Paint(PlanksOf(coin).Darker(0.15f), PlanksOf(coin)).On(0, 0, 0);
        // Not a real hole but a dark sheet 0.01 above the top of the solid box.
        var hollow = Flat(Outline.Rectangle(1.45f, 0.95f)).Paint(Palette.DarkWood.Darker(0.4f)).At(0, 0.81f, 0);
        var straps = Box(0.22f, 0.84f, 1.3f, bevel: 0.04f).On(0.72f, 0, 0).BothSides();
        var lip = Box(1.7f, 0.14f, 0.1f).At(0, 0.75f, 0.6f).BothEnds();
        var plate = Box(0.4f, 0.42f, 0.14f, bevel: 0.05f).At(0, 0.58f, -0.64f);
        var keyhole = Box(0.09f, 0.18f, 0.04f).Paint(Palette.Ink).At(0, 0.55f, -0.71f);
        return Group(box, hollow, Group(straps, lip, plate).Paint(edge, metal).Glossy().Glowing(0.3f), keyhole);
    }

    private static Shape MakeLid(CurrencyType coin)
    {
        var (metal, edge) = MetalOf(coin);
        var planks = Arch(0.6f, 1.66f).Paint(PlanksOf(coin), PlanksOf(coin).Lighter(0.2f));
        var straps = Arch(0.66f, 0.22f).At(0.72f, 0, 0).BothSides();
        var middle = Arch(0.63f, 0.2f);
        // Moves the planks from centred to reaching from z = -1.2 to 0, so that the lid turns
        // about its back edge when its node stands at LidHinge.
        return Group(planks, Group(straps, middle).Paint(edge, metal).Glossy().Glowing(0.3f)).At(0, 0.02f, -LidHinge.Z);

        static Shape Arch(float radius, float length) =>
            Extrude(
                    Outline.Of(
                        Enumerable
                            .Range(0, 7)
                            .Select(i => new Vector2(float.CosPi(i / 6f), 0.8f * float.SinPi(i / 6f)) * radius)
                    ),
                    length
                )
                .Turn(yaw: 90);
    }

    private static Shape MakeHoard(CurrencyType coin)
    {
        var (metal, edge) = MetalOf(coin);
        var heap = Dome(1, 8, 2).Scale(0.72f, 0.26f, 0.46f).Paint(edge, metal);
        var piece = Cylinder(0.2f, 0.07f, 7).Paint(edge, metal.Lighter(0.3f));
        // Two rows of four: i % 4 gives x = -0.45, -0.15, 0.15 and 0.45, and i < 4 picks the row.
        // The jitter depends on i alone, so the coins lie the same way each time.
        var coins = Repeat(8, i =>
            piece
                .Turn(30 * Jitter.Of(1, i), 0, 30 * Jitter.Of(2, i))
                .At(0.3f * (i % 4 - 1.5f), 0.24f, i < 4 ? -0.18f : 0.14f)
        );
        return Group(heap, coins).Glowing(0.55f);
    }
}
