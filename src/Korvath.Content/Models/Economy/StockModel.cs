/*
 * Models a camp's stock as separate meshes: the fixed pallet and press, the ram, the weapon boxes
 * by strap colour, and a portrait. FirstBox, CoinTray and Anvil are the points these parts agree
 * on, and the press and ram are both placed from Anvil, so they stay aligned when it moves. Meshes
 * other than the boxes come from holders created at the first read.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Economy;

/// <summary>A camp's stock: a press that stamps coins into weapon boxes, and a pallet before it.</summary>
public static class StockModel
{
    public const float CoinScale = 0.7f;

    /// <summary>
    /// The height is the top of the pallet's planks, 0.1 + 0.08, so it must follow any change in
    /// MakePallet.
    /// </summary>
    public static readonly Vector3 FirstBox = new(-0.72f, 0.18f, -0.8f);
    public static readonly Vector3 CoinTray = new(-0.75f, 0.78f, 0.62f);
    /// <summary>
    /// A point 0.02 above the anvil block. The block is centred 0.08 below it and is 0.12 high, so
    /// its underside meets the bench top at 0.72.
    /// </summary>
    public static readonly Vector3 Anvil = new(0.42f, 0.86f, 0.55f);

    /// <summary>A box, by the colour of its straps.</summary>
    public static readonly MeshShelf<Color> WeaponBox = new(strap => MakeBox(strap).ToMesh(name: "Weapon box"));

    public static Mesh Works => (WorksStock ??= new(() => Group(MakePallet(), MakePress()).ToMesh())).Value;
    private static Stock<Mesh>? WorksStock;

    /// <summary>The head of the press, which rests 0.6 above the anvil.</summary>
    public static Mesh Ram => (RamStock ??= new(() => MakeRam().At(Anvil + new Vector3(0, 0.6f, 0)).ToMesh())).Value;
    private static Stock<Mesh>? RamStock;

    /// <summary>
    /// Boxes at double size are 1.36 wide at the lid, which is also the row spacing, so the lower
    /// two touch. The third rests across both, with the rifle above.
    /// </summary>
    public static Mesh Portrait =>
        (
            PortraitStock ??= new(() =>
                Group(
                        MakeBox(Palette.Gold).Scale(2).Row(2, x: 1.36f),
                        MakeBox(Palette.Gold).Scale(2).At(0, 0.72f, 0),
                        Shape.Of(Armoury.AssaultRifle.Mesh).Scale(1.7f).Turn(pitch: -14, yaw: 90).At(-0.4f, 1.75f, 0)
                    )
                    .ToMesh()
            )
        ).Value;
    private static Stock<Mesh>? PortraitStock;

    private static Shape MakeBox(Color strap)
    {
        var chest = Box(0.64f, 0.28f, 0.42f).Paint(Palette.Olive.Darker(0.15f)).Soft().On(0, 0, 0).Bottomless();
        var lid = Box(0.68f, 0.1f, 0.46f).Paint(Palette.Olive.Lighter(0.1f)).Soft().On(0, 0.25f, 0).Bottomless();
        // Slightly taller and deeper than the lid, so the straps stand out from both lid and chest
        // instead of sinking into them.
        var straps = Box(0.08f, 0.37f, 0.48f).Paint(strap).On(0.22f, 0, 0).Bottomless().BothSides();
        var star = Flat(Outline.Star(0.14f)).Paint(Palette.White).At(0, 0.36f, 0);
        return Group(chest, lid, straps, star);
    }

    private static Shape MakePallet()
    {
        var runners = Box(0.18f, 0.1f, 1.1f).Paint(Palette.DarkWood).Row(3, x: 1).On(0, 0, -0.55f);
        var planks = Box(2.3f, 0.08f, 0.3f).Paint(Palette.Wood).Soft().Row(3, z: 0.39f).On(0, 0.1f, -0.55f);
        return Group(runners, planks).Bottomless();
    }

    private static Shape MakePress()
    {
        var bench = Box(2.3f, 0.6f, 1, bevel: 0.07f).Paint(Palette.DarkBlue, Palette.Blue).On(0, 0, 0.62f);
        var top = Box(2.4f, 0.14f, 1.1f, bevel: 0.05f).Paint(Palette.White).On(0, 0.58f, 0.62f);
        var tray = ConverterModel.Tray(0.4f, Palette.Silver).At(CoinTray);
        var anvil = Box(0.8f, 0.12f, 0.6f).Paint(Palette.Gunmetal).Soft().At(0, -0.08f, 0);
        // They end at 1.15 above the anvil point, inside the crown, which begins at 1.09.
        var columns = Cylinder(0.09f, 1.3f, 6).Paint(Palette.Steel).Glossy().On(0.55f, -0.15f, 0.15f).BothSides();
        var crown = Box(1.4f, 0.32f, 0.55f, bevel: 0.08f).Paint(Palette.Orange).Glossy().At(0, 1.25f, 0.12f);
        return Group(bench, top, tray, Group(anvil, columns, crown).At(Anvil));
    }

    /// <summary>
    /// Built from its underside at y = 0. The head's half width of 0.37 clears the columns' inner
    /// faces at 0.46. The rod reaches 1.2, so it still sits within the crown when the ram is down
    /// at the anvil point.
    /// </summary>
    private static Shape MakeRam() =>
        Group(
            Box(0.74f, 0.24f, 0.54f, bevel: 0.05f).Paint(Palette.Gold).Glossy().On(0, 0, 0),
            Cylinder(0.11f, 1, 8).Paint(Palette.Silver).On(0, 0.2f, 0.1f)
        );
}
