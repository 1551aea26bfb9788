/*
 * Models a machine on a bed with a tray at each end, a belt running through it and a gear on its
 * back. Bed, belt, machine and gear are separate meshes, each built on first use and kept, and the
 * public positions tell where trays, gear, chimney and hopper are. Portrait joins machine, gear
 * and two piles of coins in a single mesh, without bed or belt. Pile and Tray are also open to the
 * rest of the assembly.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Economy;

/// <summary>The mint that turns gold into silver. Its belt runs from the gold tray at +x to the silver tray at -x.</summary>
public static class ConverterModel
{
    public const float BeltHeight = 0.62f;

    public static readonly Vector3 GoldTray = new(1.95f, 0.66f, 0);
    /// <summary>
    /// Static fields are initialised in the order of the text, so this has to stay below GoldTray,
    /// from which it is mirrored.
    /// </summary>
    public static readonly Vector3 SilverTray = GoldTray with { X = -GoldTray.X };
    public static readonly Vector3 GearHub = new(0, 0.95f, -0.9f);
    public static readonly Vector3 ChimneyTop = new(0.58f, 2.85f, 0.6f);
    public static readonly Vector3 HopperMouth = new(0, 2.85f, -0.1f);

    public static readonly Material BeltRubber = new() { Texture = Easel.Sprite(64, 64, PaintBelt, name: "Belt") };

    public static Mesh Bed =>
        (BedStock ??= new(() => MakeBed().ToMesh(shadow: Box(4.9f, 0.6f, 1.3f).On(0, 0, 0)))).Value;
    private static Stock<Mesh>? BedStock;

    /// <summary>
    /// The texture repeats every 0.4 along the belt, 7.5 times over its length of 3, and u grows
    /// toward -x, the way to the silver tray. The ends at x = ±1.5 lie inside the trays, whose rims
    /// reach in to ±1.37.
    /// </summary>
    public static Mesh Belt =>
        (
            BeltStock ??= new(() =>
                Flat(Outline.Rectangle(3, 0.86f))
                    .Mapped(point => new(-point.X * 2.5f, 0.5f + point.Z))
                    .At(0, BeltHeight, 0)
                    .ToMesh()
            )
        ).Value;
    private static Stock<Mesh>? BeltStock;

    public static Mesh Machine => (MachineStock ??= new(() => MakeMachine().ToMesh())).Value;
    private static Stock<Mesh>? MachineStock;

    public static Mesh Gear => (GearStock ??= new(() => MakeGear().ToMesh())).Value;
    private static Stock<Mesh>? GearStock;

    public static Mesh Portrait =>
        (
            PortraitStock ??= new(() =>
                Group(
                        MakeMachine(),
                        MakeGear().At(GearHub),
                        Pile(CoinModels.Gold).At(1.3f, 0.2f, -0.4f),
                        Pile(CoinModels.Silver).At(-1.3f, 0.2f, -0.4f)
                    )
                    .ToMesh()
            )
        ).Value;
    private static Stock<Mesh>? PortraitStock;

    /// <summary>
    /// Coins are 0.13 thick and stacked 0.17 apart, which leaves a gap of 0.04 between them.
    /// </summary>
    internal static Shape Pile(Mesh coin) => Repeat(5, i => Shape.Of(coin).At(0, i * 0.17f, 0));

    /// <summary>
    /// The origin is near the top of the tray: the rim ends at 0.02 and the dark disc lies at
    /// 0.025, just clear of it.
    /// </summary>
    internal static Shape Tray(float radius, Color rim) =>
        Group(
            Cylinder(radius, 0.16f, 14, bevel: 0.04f).Paint(rim).Glossy().At(0, -0.06f, 0),
            Disc(radius - 0.1f, Palette.Gunmetal, Palette.Ink, 14).At(0, 0.025f, 0)
        );

    private static Shape MakeBed()
    {
        var slab = Box(5.1f, 0.2f, 2.2f, bevel: 0.07f).Paint(Palette.Concrete).On(0, 0, 0).Bottomless();
        // The frame starts at 0.18, inside the slab that ends at 0.2, so its missing bottom stays
        // hidden. Its top at 0.6 is just under the belt.
        var frame = Box(4.7f, 0.42f, 1.14f, bevel: 0.08f).Paint(Palette.Gunmetal).On(0, 0.18f, 0).Bottomless();
        var rails = Box(3, 0.12f, 0.12f).Paint(Palette.Steel).Soft().At(0, BeltHeight, 0.5f).BothEnds();
        var rollers = Cylinder(0.11f, 0.08f, 8).AlongZ().Paint(Palette.Steel).Row(3, x: 0.42f).At(1.6f, 0.38f, -0.58f);
        var trays = Group(Tray(0.58f, Palette.Gold).At(GoldTray), Tray(0.58f, Palette.Silver).At(SilverTray));
        return Group(slab, frame, rails, rollers.BothSides(), trays);
    }

    private static Shape MakeMachine()
    {
        var body = Box(1.7f, 1.55f, 1.7f, bevel: 0.12f).Paint(Palette.DarkBlue, Palette.Blue).Glossy().On(0, 0.18f, 0);
        // The dark ports stand out 0.05 from the body and span y 0.605 to 1.155, so the belt at
        // 0.62 seems to pass through them.
        var ports = Box(0.14f, 0.55f, 1.05f, bevel: 0.04f).Paint(Palette.Ink).At(0.83f, 0.88f, 0).BothSides();
        var collar = Box(1.88f, 0.24f, 1.88f, bevel: 0.08f).Paint(Palette.White).On(0, 1.6f, 0);
        var lid = Box(1.55f, 0.3f, 1.55f, bevel: 0.09f).Paint(Palette.Blue).Glossy().On(0, 1.8f, 0);
        var hopper = Lathe(14, (0.26f, 0), (0.3f, 0.2f), (0.72f, 0.62f), (0.72f, 0.72f), (0.6f, 0.72f))
            .Paint(Palette.GoldEdge, Palette.Gold);
        // The throat takes up the hopper's last point and runs down inside it; the disc then
        // closes the bottom.
        var throat = Lathe(14, (0.6f, 0.72f), (0.2f, 0.34f)).Paint(Palette.GoldEdge.Darker(0.15f), Palette.GoldEdge);
        var hole = Disc(0.22f, Palette.Ink, Palette.Ink, 14).At(0, 0.35f, 0);
        // Only x and z come from HopperMouth. The funnel's height is set here, with its rim at
        // 2.05 + 0.72 = 2.77, so a new HopperMouth.Y doesn't move it.
        var funnel = Group(hopper, throat, hole).Glossy().Glowing(0.2f).At(HopperMouth with { Y = 2.05f });
        // Both parts hang from or surround the origin, so the opening ends up at ChimneyTop.
        var chimney = Group(Cylinder(0.15f, 0.9f, 8).At(0, -0.45f, 0), Tube(0.21f, 0.12f, 0.16f, 8))
            .Paint(Palette.Steel)
            .At(ChimneyTop);
        var rivets = Gem(0.07f).Paint(Palette.LightBlue).Row(2, y: 0.95f).At(0.65f, 0.92f, -0.85f).BothSides();
        return Group(body, ports, collar, lid, funnel, chimney, rivets);
    }

    /// <summary>
    /// Gear and axle are centred on the origin along z, so the mesh can turn in place once moved to
    /// GearHub.
    /// </summary>
    private static Shape MakeGear() =>
        Group(
            Extrude(Outline.Gear(0.55f), 0.14f).Paint(Palette.Gold).Glowing(0.3f),
            Cylinder(0.19f, 0.22f, 10).AlongZ().Paint(Palette.DarkBlue)
        );

    private static void PaintBelt(Easel easel)
    {
        easel.Fill(Cutout.Box(64, 64), Palette.Rubber);
        // The chevron's tip is at +x in the texture, which the belt's mapping turns toward the
        // silver tray.
        easel.Fill(Cutout.Line(12, (-12, 20), (12, 0), (-12, -20)), Palette.Steel);
    }
}
