/*
 * Builds the single coin and the tutorial's coin pile. The coin's root carries the spawn scale,
 * which its model and trigger cancel out, while the pile combines a pick-up area and a currency
 * stack with a decorative tray. The tray's mesh is generated on first use and then shared by all
 * piles. PileStep is the height of one coin in both the decoration and the Currency's size.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Templates.Economy;

/// <summary>The pooled coin, and the pile that the tutorial lays.</summary>
public static class CoinTemplates
{
    private const float PileReach = 1.3f;
    private const float PileStep = 0.14f;

    /// <summary>The heights of the stacks that stand round the pile's own column and make a heap of it.</summary>
    private static readonly int[] Stacks = [7, 8, 3, 2, 5, 9];

    public static readonly Template Coin = new("Coin", AssembleCoin);
    public static readonly Template Pile = new("Coin pile", AssemblePile);

    /// <summary>
    /// Built when first asked for and kept, so the heap of 34 coins is merged into a mesh once and
    /// not for each pile.
    /// </summary>
    private static Mesh Tray => field ??= MakeTray().ToMesh();

    private static Node AssembleCoin()
    {
        var root = new Node("Coin") { Layer = GameLayers.Coin, Scale = Currency.SpawnScale };
        var model = root.Child("Model");
        // The inverse of the root's scale, so the model shows at its modelled size at first. If
        // the spawn scale were 0.5, this would be 2. The trigger's radius below is divided for the
        // same reason.
        model.Scale = Vector3.One / Currency.SpawnScale;
        model.Add(
            new MeshView
            {
                Mesh = CoinModels.Blank,
                Material = CoinModels.SilverStamp,
                CastsShadow = false,
            }
        );
        model.Add(new Coin { goldMaterial = CoinModels.GoldStamp, silverMaterial = CoinModels.SilverStamp });
        root.Add(
            new SphereHull
            {
                IsTrigger = true,
                Radius = CoinModels.Radius / Currency.SpawnScale.X,
                Enabled = false,
            }
        );
        return root.With(new Currency { size = new Vector3(2 * CoinModels.Radius, PileStep, 2 * CoinModels.Radius) });
    }

    private static Node AssemblePile()
    {
        var root = new Node("Coin pile") { Layer = GameLayers.Spot };
        root.Add(new SphereHull { IsTrigger = true, Radius = PileReach });
        root.Add(new MeshView { Mesh = Tray });
        root.Emits(Sprays.Wave(2.4f, 1.2f, Color.White) with { Loop = true, Duration = 0.8f });
        root.Attach(Plumes.Sparkles.Draft()).LocalPosition = Vector3.UnitY * 0.6f;
        return root.With(new CurrencyPlace()).With(new PickUpArea()).With(new CurrencyStack());
    }

    /// <summary>
    /// Stacks coins from height 0 upwards, so seven reach from 0 to 6 * 0.14 = 0.84. The small
    /// sideways jitter depends on the seed and the coin's index.
    /// </summary>
    private static Shape Stack(int coins, int seed) =>
        Repeat(coins, i => Shape.Of(CoinModels.Silver).At(0.07f * Jitter.Of(seed, i), i * PileStep, 0));

    private static Shape MakeTray()
    {
        var rim = Cylinder(1.55f, 0.08f, 20, bevel: 0.03f).Paint(Palette.Gold).Glowing(0.4f).On(0, 0, 0);
        var velvet = Disc(1.42f, Palette.DarkBlue, Palette.Blue, 20).Glowing(0.4f).At(0, 0.09f, 0);
        // Each stack is first moved out by 0.88 and then turned about the centre, which spreads
        // the six on a ring at 60 degree steps. Turning before moving would pile them all in one
        // spot.
        var heap = Repeat(Stacks.Length, i =>
            Stack(Stacks[i], i).At(0, 0.15f, 0.88f).Turn(yaw: 360f * i / Stacks.Length)
        );
        return Group(rim, velvet, heap).At(0, -0.04f, 0);
    }
}
