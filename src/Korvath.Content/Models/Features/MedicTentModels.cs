/*
 * Models a medical tent and its surroundings as two meshes built on first read, Tent for the
 * canvas and Yard for boards, ropes and a chest. Both are laid out around the same origin, so they
 * fit when placed at one spot. MakeTent and MakeRoofSlope work from Width, Depth, Eaves and Ridge,
 * but the ropes in MakeYard have their own numbers and must be moved by hand if those change.
 */
using Korvath.Content.Models.People;
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Features;

/// <summary>The medic's white tent, with its door toward -z.</summary>
public static class MedicTentModels
{
    public const float Width = 3.3f;
    public const float Depth = 2.9f;

    private const float Eaves = 0.95f;
    private const float Ridge = 2.25f;

    /// <summary>The canvas alone, which is what glows while somebody is being healed.</summary>
    public static Mesh Tent => (TentStock ??= new(() => MakeTent().ToMesh())).Value;
    private static Stock<Mesh>? TentStock;
    public static Mesh Yard => (YardStock ??= new(() => MakeYard().ToMesh())).Value;
    private static Stock<Mesh>? YardStock;

    public static Sprite Icon { get; } = new MeshIcon("Medic tent", 256, () => Tent) { Yaw = 25 };

    public static Sprite MedicIcon { get; } =
        new MeshIcon("Medic", 256, () => Troops.Medic[Livery.Friendly].Mesh) { Zoom = 1.4f };

    private static Shape MakeTent()
    {
        const float side = Width / 2;
        const float front = -Depth / 2;
        var gable = Outline.Of((-side, 0), (-side, Eaves), (0, Ridge), (side, Eaves), (side, 0));
        var walls = Extrude(gable, Depth).Paint(Color.Hex(0xF4EEF2)).Glowing(0.15f);
        var door = Extrude(Outline.Of((-0.62f, 0), (0, 1.55f), (0.62f, 0)), 0.04f).Paint(Palette.Ink).At(0, 0, front);
        var flaps = Rod(new(0.72f, 0.1f, front - 0.08f), new(0.03f, 1.6f, front - 0.04f), 0.17f, 6, endRadius: 0.06f)
            .BothSides();
        // Longer than the walls by 0.6, so it shows 0.3 beyond them and 0.15 beyond the roof at
        // both gables.
        var pole = Cylinder(0.11f, Depth + 0.6f, 6).AlongZ().At(0, Ridge + 0.1f, 0);
        return Group(walls, MakeRoofSlope().BothSides(), door, Group(flaps, pole).Paint(Palette.MedicGreen));
    }

    private static Shape MakeRoofSlope()
    {
        // The slope from ridge to eaves measures sqrt(1.65 * 1.65 + 1.3 * 1.3) = 2.10, so the roof
        // overhangs by about 0.25.
        const float length = 2.35f;
        // The gable's rise over its run: 2.25 - 0.95 = 1.3 over 1.65 gives about 38 degrees.
        var pitch = float.RadiansToDegrees(MathF.Atan2(Ridge - Eaves, Width / 2));
        var sheet = Box(length, 0.1f, Depth + 0.3f).Glowing(0.3f);
        var hems = Box(length + 0.04f, 0.14f, 0.14f).At(0, 0, Depth / 2 + 0.15f).BothEnds();
        var scallops = Cylinder(0.2f, 0.08f, 8).Row(8, z: 0.39f).At(length / 2, 0, 0);
        var cross = Flat(Outline.Cross(1.35f, 0.46f)).At(0, 0.06f, 0);
        var trim = Group(hems, scallops, cross).Paint(Palette.MedicGreen);
        // The order counts: the sheet's upper end is first moved to the origin, so that the roll
        // swings it about the ridge, and only then is it raised.
        return Group(sheet, trim).At(length / 2, 0, 0).Turn(roll: -pitch).At(0, Ridge + 0.06f, 0);
    }

    private static Shape MakeYard()
    {
        var boards = Box(Width + 0.3f, 0.12f, Depth + 0.3f, bevel: 0.04f).Paint(Palette.DarkWood).On(0, 0, 0);
        // Starts near the roof's lower corner, which comes out at about x = 1.85, y = 0.86, and
        // ends inside the peg.
        var rope = Rod(new(1.8f, 0.9f, 1.5f), new(2.3f, 0.1f, 1.75f), 0.025f, 3).Paint(Palette.Canvas);
        var peg = Cylinder(0.06f, 0.3f, 5).Paint(Palette.DarkWood).On(2.3f, 0, 1.75f);
        var chest = Box(0.62f, 0.42f, 0.46f, bevel: 0.06f).Paint(Palette.MedicGreen).On(0, 0, 0);
        var supplies = Group(chest, Flat(Outline.Cross(0.32f, 0.11f)).At(0, 0.43f, 0))
            .Turn(yaw: 14)
            .At(-1.35f, 0, -1.9f);
        return Group(boards, Group(rope, peg).BothSides().BothEnds(), supplies);
    }
}
