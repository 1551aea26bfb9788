/*
 * Models the platforms for the sniper, the bazooka and the artillery, plus a tall tower and a
 * concrete battery. The meshes are built on first read by Make methods that share parts: Plinth
 * carries the three base platforms, MakeTower serves both the lookout and the tall tower, and
 * Breastwork, AmmoBox and ShellPile dress several of them. The far side is +z, where sandbags and
 * rails stand, and the near side, -z, stays open. The deck constants are the heights of the
 * surfaces to stand on.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Features;

/// <summary>What the aimed weapons stand on, in the base and at the front.</summary>
public static class Emplacements
{
    public const float PlinthHeight = 0.16f;
    public const float LookoutDeck = 1.9f;
    public const float TowerDeck = 4.6f;
    public const float BatteryDeck = 2.4f;

    private static readonly Color Sacking = Color.Hex(0xD9BE82);

    /// <summary>The sniper's platform.</summary>
    public static Mesh Lookout => (LookoutStock ??= new(() => MakeLookout().ToMesh())).Value;
    private static Stock<Mesh>? LookoutStock;

    /// <summary>The bazooka's platform.</summary>
    public static Mesh Nest => (NestStock ??= new(() => MakeNest().ToMesh())).Value;
    private static Stock<Mesh>? NestStock;

    /// <summary>The artillery's platform.</summary>
    public static Mesh GunPit => (GunPitStock ??= new(() => MakeGunPit().ToMesh())).Value;
    private static Stock<Mesh>? GunPitStock;

    /// <summary>From where the sniper and the bazooka overlook the field.</summary>
    public static Mesh Tower => (TowerStock ??= new(() => MakeTower(TowerDeck, width: 3).ToMesh())).Value;
    private static Stock<Mesh>? TowerStock;

    /// <summary>From where the artillery does.</summary>
    public static Mesh Battery => (BatteryStock ??= new(() => MakeBattery().ToMesh())).Value;
    private static Stock<Mesh>? BatteryStock;

    /// <summary>The concrete under every platform, with warning stripes along its near edge.</summary>
    public static Shape Plinth(float width = 4.6f, float depth = 3.3f)
    {
        var slab = Slab(Outline.RoundedRectangle(width, depth, 0.4f), PlinthHeight, bevel: 0.05f);
        var edge = Flat(Outline.Rectangle(width - 0.7f, 0.26f)).Paint(Palette.Gold);
        // The count drops the fraction so that no stripe overhangs the gold: at width 4.6, 3.9 /
        // 0.5 = 7.8 gives 7 stripes, which span 3.4 of the 3.9.
        var stripes = Flat(Outline.Of((-0.05f, 0.13f), (0.2f, 0.13f), (0.05f, -0.13f), (-0.2f, -0.13f)))
            .Paint(Palette.Gunmetal)
            .Row((int)((width - 0.7f) / 0.5f), x: 0.5f);
        // The gold lies 0.01 above the slab and the stripes 0.01 above that, since surfaces in one
        // plane would flicker.
        var warning = Group(edge, stripes.At(0, 0.01f, 0)).At(0, PlinthHeight + 0.01f, 0.24f - depth / 2);
        return Group(slab.Paint(Palette.Concrete).On(0, 0, 0), warning);
    }

    private static Shape MakeLookout()
    {
        // Stands at y = 0, through the plinth, so that LookoutDeck counts from the ground and not
        // from the concrete.
        var tower = MakeTower(LookoutDeck, width: 2.3f).At(-0.6f, 0, 0.15f);
        var rails = Box(0.08f, LookoutDeck, 0.08f).At(0.28f, 0, 0).BothSides();
        var ladder = Group(rails, Box(0.56f, 0.07f, 0.07f).Row(4, y: 0.42f)).Paint(Palette.Canvas);
        var board = Group(
            Cylinder(0.55f, 0.08f, 14).Paint(Palette.White).AlongZ(),
            Group(Ring(0.5f, 0.36f, 14), Flat(Outline.Circle(0.17f, 10)))
                .Paint(Palette.Red)
                .Turn(pitch: -90)
                .At(0, 0, -0.05f),
            Box(0.1f, 0.7f, 0.1f).Paint(Palette.DarkWood).At(0, -0.65f, 0.07f)
        );
        return Group(
            Plinth(),
            tower,
            ladder.Turn(pitch: 10).On(-0.6f, PlinthHeight, -1.15f),
            board.Turn(pitch: 20, yaw: 12).On(1.45f, PlinthHeight, 0.7f),
            AmmoBox().Turn(yaw: -14).On(1.45f, PlinthHeight, -0.55f)
        );
    }

    private static Shape MakeNest()
    {
        var rockets = Ordnance.RocketShape.Scale(1.05f).Turn(pitch: -90).Row(3, x: 0.42f);
        return Group(
            Plinth(),
            Breastwork(radius: 1.45f, bags: 7, spread: 205).At(-0.45f, PlinthHeight, -0.15f),
            Group(AmmoBox().Scale(1.35f, 1, 1).On(0, 0, 0), rockets.On(0, 0.05f, 0))
                .Turn(yaw: 28)
                .At(1.5f, PlinthHeight, -0.45f)
        );
    }

    private static Shape MakeGunPit() =>
        Group(
            Plinth(),
            ShellPile().Turn(yaw: 10).On(1.75f, PlinthHeight, -0.5f),
            AmmoBox().Turn(yaw: 80).On(1.8f, PlinthHeight, 0.9f)
        );

    private static Shape MakeTower(float height, float width)
    {
        var half = width / 2;
        var (foot, top) = (half, half - 0.2f);
        var legs = Beam(new(foot, 0, foot), new(top, height - 0.12f, top), 0.22f, 0.22f)
            .Paint(Palette.DarkWood)
            .Around(4);
        var braces = Beam(new(-foot, 0.3f, foot), new(top, height - 0.3f, top), 0.1f, 0.1f)
            .Paint(Palette.Wood)
            .BothSides()
            .Around(4);
        // Centred 0.08 below height and 0.16 thick, so their tops lie at height itself. The legs
        // end 0.12 below it, hidden inside the wood.
        var planks = Repeat(6, i =>
            Box(width / 6 - 0.02f, 0.16f, width)
                .Paint(Color.Mix(Palette.Wood, Palette.Canvas, 0.14f * (i % 2)))
                .At((i - 2.5f) * width / 6, height - 0.08f, 0)
        );
        // Made once for the far side, then turned by 90 and mirrored for left and right; the near
        // side gets no rail, only its corner posts.
        var side = Group(
                Box(width, 0.36f, 0.1f).Paint(Palette.Blue).At(0, 0.2f, 0),
                Box(width, 0.09f, 0.16f).Paint(Palette.White).At(0, 0.42f, 0)
            )
            .At(0, height, half);
        var posts = Group(
            Box(0.2f, 0.6f, 0.2f).Paint(Palette.DarkBlue).On(0, 0, 0),
            Sphere(0.14f, 7, 4).Paint(Palette.Gold).Glossy().At(0, 0.68f, 0)
        );
        return Group(
            legs,
            braces,
            planks,
            side,
            side.Turn(yaw: 90).BothSides(),
            posts.At(half, height, half).Around(4)
        );
    }

    private static Shape MakeBattery()
    {
        var block = Slab(Outline.RoundedRectangle(8.4f, 10, 1.6f), BatteryDeck, bevel: 0.2f)
            .Paint(Palette.SilverEdge, Palette.Concrete);
        var rim = Border(Outline.RoundedRectangle(7.6f, 9.2f, 1.3f), 0.2f, Palette.Gold, Palette.Concrete);
        // Squashing z to 0.45 brings the crest of the sandbag arc from 4.4 + 3.5 = 7.9 back to
        // about 5.98, inside the block's far edge at 6.5. Heights keep their scale, so the bags
        // still rest on the deck.
        return Group(
            block.On(0, 0, 1.5f),
            rim.At(0, BatteryDeck + 0.01f, 1.5f),
            Breastwork(radius: 3.5f, bags: 7, spread: 125).Scale(1, 1, 0.45f).At(0, BatteryDeck, 4.4f),
            ShellPile().Scale(1.5f).Turn(yaw: -15).On(2.5f, BatteryDeck, 3.4f)
        );
    }

    /// <summary>Two courses of sandbags round the far side of the origin.</summary>
    private static Shape Breastwork(float radius, int bags, float spread)
    {
        // Degrees per bag, so bags must be above zero.
        var step = spread / bags;
        // As long as its share of the arc plus 8 percent, which closes the gaps: radius 1.45 and 7
        // bags over 205 degrees give 1.45 * 0.511 * 1.08 = 0.80.
        var bag = RoundBox(radius * float.DegreesToRadians(step) * 1.08f, 0.36f, 0.3f + radius * 0.18f, 0.15f);
        return Group(Course(bags, 0.17f), Course(bags - 1, 0.48f));

        // Centres the course on +z. Seven bags sit at steps -3 to 3 and six at -2.5 to 2.5, so the
        // upper bags cover the joints below. The 2f matters: whole-number division would shift an
        // even course by half a step.
        Shape Course(int count, float y) =>
            Repeat(count, i =>
                bag.Paint(Color.Mix(Sacking, Palette.Wood, 0.15f + 0.15f * Jitter.Of(count, i)))
                    .At(0, y, radius)
                    .Turn(yaw: (i - (count - 1) / 2f) * step)
            );
    }

    private static Shape AmmoBox() =>
        Group(
            Box(1, 0.5f, 0.62f, bevel: 0.05f).Paint(Palette.Olive),
            Box(0.12f, 0.53f, 0.65f).Paint(Palette.Gold).At(0.3f, 0, 0).BothSides()
        );

    private static Shape ShellPile()
    {
        var shell = Ordnance.ShellShape.Scale(0.62f).Turn(pitch: -90);
        // In plan a nearly equal triangle: the pair is 0.44 apart and the third is about 0.46 from
        // both.
        return Group(shell.Row(2, x: 0.44f), shell.At(0, 0, 0.4f));
    }
}
