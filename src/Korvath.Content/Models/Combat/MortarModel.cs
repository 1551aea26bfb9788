/*
 * Builds the mortar in parts: a tube that pivots at its own origin, a mount that holds the pivot
 * at Trunnion, and a pit of sandbags with spare shells. Tube, Mount and Whole are made for a
 * Livery, while the pit has one look and one stock. Whoever draws the tube apart from the mount
 * must lean it first and then move it to Trunnion, as Whole does.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Combat;

/// <summary>The mortar of both sides, in its ring of sandbags.</summary>
public static class MortarModel
{
    public const float Radius = 1.7f;
    /// <summary>
    /// From the pivot to the rim. At a Lean of 32 degrees the mouth lies about 1.27 above the
    /// trunnion and 0.79 in front of it.
    /// </summary>
    public const float TubeLength = 1.5f;

    /// <summary>How far the tube leans from the upright toward +z, in degrees.</summary>
    public const float Lean = 32;

    public static readonly Vector3 Trunnion = new(0, 0.55f, -0.15f);

    /// <summary>It stands upright on its trunnion.</summary>
    public static readonly MeshShelf<Livery> Tube = new(side =>
        MakeTube(side).ToMesh(Cylinder(0.42f, 1.7f, 6).At(0, 0.6f, 0), $"{side.Name} mortar tube")
    );
    public static readonly MeshShelf<Livery> Mount = new(side =>
        MakeMount(side).ToMesh(name: $"{side.Name} mortar mount")
    );

    /// <summary>Turned a little, for icons.</summary>
    public static readonly MeshShelf<Livery> Whole = new(side =>
        Group(MakeMount(side), MakeTube(side).Turn(pitch: Lean).At(Trunnion)).ToMesh(name: $"{side.Name} mortar")
    );

    private const int Bags = 12;

    /// <summary>Open toward -z, where the spare shells stand.</summary>
    public static Mesh Pit => (PitStock ??= new(() => MakePit().ToMesh(Torus(1.4f, 0.26f, 8, 4).At(0, 0.3f, 0)))).Value;
    private static Stock<Mesh>? PitStock;

    /// <summary>Nose along +z.</summary>
    public static Shape Shell
    {
        get
        {
            // Body and nose meet at the same point, radius 0.17 at 0.08, so there is no seam. Both
            // are turned about the upright, and AlongZ then lays them down.
            var body = Lathe(6, (0, -0.3f), (0.12f, -0.28f), (0.17f, -0.05f), (0.17f, 0.08f)).Paint(Palette.Olive);
            var nose = Lathe(6, (0.17f, 0.08f), (0.13f, 0.24f), (0, 0.38f)).Paint(Palette.Orange);
            return Group(body, nose).Glossy().AlongZ();
        }
    }

    private static Shape MakeTube(Livery side)
    {
        var tube = Lathe(10, (0, -0.38f), (0.34f, -0.28f), (0.47f, 0), (0.44f, 0.35f), (0.38f, 1.25f))
            .Paint(side.Main)
            .Glossy();
        // Stands about 0.01 out from the tube at both its edges, so that the white isn't lost in
        // the paint beneath.
        var band = Lathe(10, (0.42f, 0.82f), (0.405f, 1.04f)).Paint(Palette.White);
        var lip = Lathe(10, (0.37f, 1.2f), (0.48f, 1.26f), (0.48f, TubeLength), (0.33f, TubeLength), (0.3f, 1.3f))
            .Paint(Palette.Gunmetal)
            .Glossy();
        // A dark disc 0.18 below the rim. It is a little wider than the hole at that height and so
        // closes it.
        var bore = Flat(Outline.Circle(0.33f, 10)).Paint(Palette.Ink).At(0, 1.32f, 0);
        return Group(tube, band, lip, bore);
    }

    private static Shape MakeMount(Livery side)
    {
        var plate = Cone(1, 0.14f, 10, top: 0.92f).Bottomless().Paint(Palette.Steel).On(0, 0, 0);
        var ring = Cone(0.74f, 0.12f, 10, top: 0.66f).Bottomless().Paint(side.Dark).On(0, 0.14f, 0);
        var cheeks = Box(0.14f, 0.6f, 0.8f)
            .Taper(1, 0.45f)
            .Soft(0.3f)
            .Paint(side.Dark)
            .On(0.53f, 0.2f, Trunnion.Z)
            .BothSides();
        // The pins reach 0.68 to each side, 0.08 past the cheeks. They follow Trunnion in height,
        // but the cheeks keep their own.
        var pins = Prism(0.13f, 1.36f).AlongX().Paint(Palette.Gold).Glossy().At(Trunnion);
        return Group(plate, ring, cheeks, pins);
    }

    private static Shape MakePit()
    {
        // Ten bags at 30 degrees apart, from 225 round to 135, leave out two places about 180,
        // which is -z.
        var lower = Repeat(Bags - 2, i => Bag(i, height: 0, yaw: 180 + (i + 1.5f) * 360 / Bags));
        // Nine bags, half a place off the lower ones so that they cover the joints. Adding Bags to
        // the index gives them shades of their own.
        var upper = Repeat(Bags - 3, i => Bag(i + Bags, height: 0.27f, yaw: 180 + (i + 2f) * 360 / Bags));
        var shells = Shell.Turn(pitch: -90).On(0, 0, 0).Row(3, x: 0.38f).At(0, 0, -1.45f);
        return Group(lower, upper, shells);
    }

    private static Shape Bag(int index, float height, float yaw)
    {
        var sacking = Color.Mix(Color.Hex(0xDDB877), Color.Hex(0xF3D9A0), (Jitter.Of(4, index) + 1) / 2);
        // Set out along +z first and then turned, so that the turn swings the bag round the pit.
        // It reaches 1.68, just inside Radius. The upper row starts at 0.27 and sinks 0.05 into
        // the lower.
        return Box(0.78f, 0.32f, 0.5f, bevel: 0.12f)
            .Bottomless()
            .Paint(sacking.Darker(0.1f), sacking)
            .On(0, height, Radius - 0.27f)
            .Turn(yaw: yaw);
    }
}
