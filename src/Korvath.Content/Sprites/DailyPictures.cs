/*
 * Supplies the pictures for daily tasks and bonuses, chiefly MeshIcon renders of game models.
 * Prize and Enemy fix the size and view for their group and hand over a function that yields the
 * mesh, so MeshIcon asks for the model itself. Commander and Mortar borrow pictures that other
 * classes keep.
 */
using Korvath.Content.Models.Combat;
using Korvath.Content.Models.Features;
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Sprites;

/// <summary>The pictures that daily tasks and bonuses name.</summary>
public static class DailyPictures
{
    private const int TileSize = 200;

    /// <summary>A bonus is also held up large when it is claimed.</summary>
    private const int PrizeSize = 360;

    public static Sprite Gift { get; } = Prize(nameof(Gift), () => TreasureModels.Gift, yaw: 155, pitch: 18);
    public static Sprite SilverPile { get; } = Prize(nameof(SilverPile), () => TreasureModels.Pile(CoinModels.Silver));
    public static Sprite SilverHeap { get; } = Prize(nameof(SilverHeap), () => TreasureModels.Heap(CoinModels.Silver));
    public static Sprite GoldPile { get; } = Prize(nameof(GoldPile), () => TreasureModels.Pile(CoinModels.Gold));
    public static Sprite GoldHeap { get; } = Prize(nameof(GoldHeap), () => TreasureModels.Heap(CoinModels.Gold));

    /// <summary>
    /// Passed on from Portraits, so it has that picture's size and angle, not those of Prize.
    /// </summary>
    public static Sprite Commander => Portraits.Hero;
    public static Sprite Commando { get; } = Prize(nameof(Commando), () => Heroes.Commando.Mesh, yaw: 165, pitch: 10);
    public static Sprite King { get; } = Prize(nameof(King), () => Heroes.King.Mesh, yaw: 165, pitch: 10);

    public static Sprite EnemySoldier { get; } = Enemy(BotType.Solder);
    public static Sprite EnemyGunner { get; } = Enemy(BotType.MachineGun);
    public static Sprite EnemyGrenadier { get; } = Enemy(BotType.Grenadier);
    public static Sprite EnemyTank { get; } =
        new MeshIcon("Enemy tank", TileSize, () => TankModel.Whole[Livery.Enemy]) { Yaw = 225 };

    /// <summary>
    /// The lookup runs on access and not while this class is being initialised.
    /// </summary>
    public static Sprite Mortar => Wares.Of(BuildType.Mortal).Icon;
    public static Sprite Crate { get; } = new MeshIcon("Supply crate", TileSize, MakeCrate);

    /// <summary>
    /// The coin piles and heaps take the default view; the gift and the figures override it.
    /// </summary>
    private static MeshIcon Prize(string name, Func<Mesh> model, float yaw = 180, float pitch = 22) =>
        new(name, PrizeSize, model) { Yaw = yaw, Pitch = pitch };

    /// <summary>
    /// The type goes into the icon's name, which keeps the three enemies apart.
    /// </summary>
    private static MeshIcon Enemy(BotType type) =>
        new($"Enemy {type}", TileSize, () => Troops.Of(type, Livery.Enemy).Mesh) { Yaw = 200, Pitch = 10 };

    /// <summary>
    /// The lid is raised by Height so that it sits on top of the crate.
    /// </summary>
    private static Mesh MakeCrate() =>
        Group(Shape.Of(AirdropModels.GoldCrate), Shape.Of(AirdropModels.GoldLid).On(0, AirdropModels.Height, 0))
            .ToMesh();
}
