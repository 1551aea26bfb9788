/*
 * Models the coin storage twice: Whole joins floor, rack and safe, and Portrait shows the safe
 * beside a pile of silver coins without floor or rack. Both use the same MakeSafe recipe, and each
 * mesh comes from a holder created at the first read. Rack and Slot are public positions that also
 * place the rack and the safe in Whole.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Economy;

/// <summary>The coin storage: a safe, with a rack for two columns of coins at its left.</summary>
public static class StorageModel
{
    public static readonly Vector3 Rack = new(-1.2f, 0.45f, -0.1f);
    /// <summary>
    /// Whole takes only x from this for the safe. The height is separate: the painted slot ends up
    /// at 2.25, the safe's 2.05 plus the floor's 0.2, so a taller safe needs a new value here.
    /// </summary>
    public static readonly Vector3 Slot = new(1.3f, 2.2f, 0);

    public static Mesh Whole =>
        (WholeStock ??= new(() => Group(MakeFloor(), MakeRack(), MakeSafe().At(Slot.X, 0.2f, 0)).ToMesh())).Value;
    private static Stock<Mesh>? WholeStock;

    public static Mesh Portrait =>
        (
            PortraitStock ??= new(() =>
                Group(MakeSafe(), ConverterModel.Pile(CoinModels.Silver).At(-1.35f, 0.1f, -0.5f)).ToMesh()
            )
        ).Value;
    private static Stock<Mesh>? PortraitStock;

    private static Shape MakeFloor() =>
        Box(5.1f, 0.2f, 2.2f, bevel: 0.07f).Paint(Palette.Concrete).On(0, 0, 0).Bottomless();

    /// <summary>
    /// Modelled around the point between the two trays and moved to Rack last, so the trays stand
    /// 0.59 to either side of that point.
    /// </summary>
    private static Shape MakeRack()
    {
        var shelf = Box(2.55f, 0.2f, 1.6f, bevel: 0.06f).Paint(Palette.DarkBlue).At(0, -0.17f, 0.05f);
        var trays = ConverterModel.Tray(0.6f, Palette.Silver).At(0.59f, 0, 0).BothSides();
        var posts = Cylinder(0.07f, 1.5f, 6).Paint(Palette.Steel).On(1.15f, -0.1f, 0.72f).BothSides();
        var knobs = Sphere(0.14f, 8, 5).Paint(Palette.Gold).Glossy().At(1.15f, 1.45f, 0.72f).BothSides();
        var bars = Box(2.3f, 0.22f, 0.08f).Paint(Palette.Blue).Soft().Row(3, y: 0.42f).At(0, 0.75f, 0.72f);
        return Group(shelf, trays, posts, knobs, bars).At(Rack);
    }

    private static Shape MakeSafe()
    {
        var feet = Box(0.34f, 0.16f, 0.34f).Paint(Palette.Gunmetal).On(0.7f, 0, 0.55f).BothSides().BothEnds();
        var body = RoundBox(2.05f, 1.85f, 1.7f, 0.2f).Paint(Palette.DarkBlue, Palette.Blue).Glossy().On(0, 0.12f, 0);
        var lid = Box(1.5f, 0.1f, 1.1f, bevel: 0.04f).Paint(Palette.White).On(0, 1.94f, 0);
        var slot = Flat(Outline.RoundedRectangle(1.05f, 0.22f, 0.1f)).Paint(Palette.Ink).At(0, 2.05f, 0);
        // Door, bolts and wheel are modelled lying flat, facing up, and pitched to the front
        // together. Around works about the upright axis, so the bolts have to be spread before
        // that turn.
        var door = Cylinder(0.76f, 0.18f, 16, bevel: 0.06f).Paint(Palette.Silver).Glossy().Glowing(0.2f);
        // The height of 0.09 is half the door's thickness, which puts the bolts on its face.
        var bolts = Gem(0.06f).Paint(Palette.SilverEdge).At(0, 0.09f, 0.6f).Around(8);
        // Three bars through the centre make six spokes, and at 0.49 from the centre they reach
        // past the ring as grips.
        var wheel = Group(Torus(0.33f, 0.06f, 12, 4), Box(0.08f, 0.08f, 0.98f).Around(3), Sphere(0.14f, 8, 4))
            .Paint(Palette.Gold)
            .Glowing(0.3f)
            .At(0, 0.2f, 0);
        var hinges = Box(0.3f, 0.2f, 0.14f).Paint(Palette.Steel).Soft().Row(2, y: 0.66f).At(0.78f, 1.03f, -0.88f);
        return Group(feet, body, lid, slot, Group(door, bolts, wheel).Turn(pitch: -90).At(0, 1.03f, -0.9f), hinges);
    }
}
