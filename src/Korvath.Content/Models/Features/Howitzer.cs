/*
 * Models an artillery piece and its control desk as separate meshes built on first read, the
 * moving ones around the point they turn on. Mount and turret share an origin on the ground under
 * the gun, the barrel's lies on the trunnions, at TrunnionHeight above it, and a hand wheel's
 * belongs at Hub, measured from the desk. Parked joins the same shapes into one mesh, so a change
 * to the mount, turret or barrel reaches the moving gun, the parked one and the icon.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Features;

/// <summary>The artillery piece in its moving parts, and the desk from which it is laid.</summary>
public static class Howitzer
{
    public const float TrunnionHeight = 1.5f;
    public const float BarrelLength = 3.7f;
    public const float WheelRadius = 1.05f;

    /// <summary>The right wheel's hub; the left one mirrors it.</summary>
    public static readonly Vector3 Hub = new(1.95f, 1.3f, 0);

    public static Mesh Mount => (MountStock ??= new(() => MakeMount().ToMesh())).Value;
    private static Stock<Mesh>? MountStock;

    public static Mesh Turret => (TurretStock ??= new(() => MakeTurret().ToMesh())).Value;
    private static Stock<Mesh>? TurretStock;

    /// <summary>Reaches along +z from its trunnions.</summary>
    public static Mesh Barrel => (BarrelStock ??= new(() => MakeBarrel().ToMesh())).Value;
    private static Stock<Mesh>? BarrelStock;

    public static Mesh Desk => (DeskStock ??= new(() => MakeDesk().ToMesh())).Value;
    private static Stock<Mesh>? DeskStock;

    /// <summary>Faces -z.</summary>
    public static Mesh Wheel => (WheelStock ??= new(() => MakeWheel().ToMesh())).Value;
    private static Stock<Mesh>? WheelStock;

    /// <summary>Stands along y.</summary>
    public static Mesh FireButton => (FireButtonStock ??= new(() => MakeFireButton().ToMesh())).Value;
    private static Stock<Mesh>? FireButtonStock;

    /// <summary>The whole gun in one piece, its barrel raised.</summary>
    public static Mesh Parked =>
        (
            ParkedStock ??= new(() =>
                Group(MakeMount(), MakeTurret(), MakeBarrel().Turn(pitch: -28).At(0, TrunnionHeight, 0)).ToMesh()
            )
        ).Value;
    private static Stock<Mesh>? ParkedStock;

    public static Sprite Icon { get; } = new MeshIcon("Howitzer icon", 256, () => Parked) { Yaw = 115, Pitch = 18 };

    private static Shape MakeMount()
    {
        var ring = Cylinder(1.65f, 0.4f, 16, bevel: 0.1f).Paint(Palette.Gunmetal).On(0, 0, 0);
        var race = Slab(Outline.Gear(1.5f, 18, 0.92f), 0.2f).Paint(Palette.Gold).Glossy().On(0, 0.4f, 0);
        return Group(ring, race);
    }

    private static Shape MakeTurret()
    {
        var table = Cylinder(1.25f, 0.25f, 14, bevel: 0.06f).Paint(Palette.DarkBlue).On(0, 0.55f, 0);
        var cheek = RoundBox(0.55f, 1.35f, 1.7f, 0.22f).Taper(1, 0.7f).Paint(Palette.Blue).On(0.82f, 0.7f, 0);
        // Kept out of the mirrored group because it crosses both cheeks: it ends at 1.18, past
        // their outer faces at about 1.1.
        var pin = Cylinder(0.3f, 2.36f, 8, bevel: 0.05f).AlongX().Paint(Palette.Gold).At(0, TrunnionHeight, 0);
        var plate = Box(1, 1.6f, 0.18f, bevel: 0.06f).Paint(Palette.Blue);
        var star = Decal(Outline.Star(0.32f)).At(0, 0.3f, 0.1f).BothEnds();
        var shield = Group(plate, star).Turn(pitch: -10, yaw: 20).On(1.05f, 0.7f, 1);
        return Group(table, Group(cheek, shield).BothSides(), pin).Glossy();
    }

    private static Shape MakeBarrel()
    {
        // The whole barrel is modelled upright and laid along +z at the end, so y here is the
        // distance from the trunnions. Pairs are radius and height; negative heights lie behind
        // the trunnions.
        var breech = Lathe(12, (0, -1.15f), (0.4f, -1.1f), (0.56f, -0.8f), (0.56f, 0.9f), (0.4f, 1.1f))
            .Paint(Palette.Blue);
        var tube = Lathe(12, (0.4f, 1.1f), (0.34f, BarrelLength - 0.5f)).Paint(Palette.Gunmetal);
        var bands = Cylinder(0.42f, 0.18f, 12).Paint(Palette.White).Row(2, y: 0.36f).At(0, 2.5f, 0);
        var muzzle = Tube(0.5f, 0.3f, 0.55f, 12).Paint(Palette.Steel).At(0, BarrelLength - 0.28f, 0);
        // Shuts the muzzle with a dark face 0.17 inside its end, and is wider than the 0.3 opening
        // so that no gap is left round it.
        var bore = Cylinder(0.32f, 0.05f, 12).Paint(Palette.Ink).At(0, BarrelLength - 0.2f, 0);
        var knob = Sphere(0.24f, 8, 5).Paint(Palette.Gold).At(0, -1.2f, 0);
        var damper = Capsule(0.15f, 1.6f).Paint(Palette.Silver).At(0.24f, 0.7f, -0.6f).BothSides();
        return Group(breech, tube, bands, muzzle, bore, knob, damper).Glossy().AlongZ();
    }

    private static Shape MakeDesk()
    {
        var body = RoundBox(6.3f, 1.9f, 0.9f, 0.25f).Paint(Palette.DarkBlue, Palette.Blue).On(0, 0, 0.75f);
        // Stands 0.07 proud of the body's face at z = 0.3. The axle reaches on to z = -0.05,
        // through the plane of Hub, where a wheel sits.
        var dial = Cylinder(WheelRadius * 0.95f, 0.1f, 18).Paint(Palette.Ink).AlongZ().At(Hub.X, Hub.Y, 0.28f);
        var axle = Cylinder(0.16f, 0.4f, 8).Paint(Palette.Steel).AlongZ().At(Hub.X, Hub.Y, 0.15f);
        var pedestal = RoundBox(1.6f, 1.2f, 1.3f, 0.2f).Paint(Palette.Gunmetal).On(0, 0, 0);
        var collar = Cylinder(0.74f, 0.5f, 16, bevel: 0.06f).Paint(Palette.Gold).Turn(pitch: -37).At(0, 1.2f, -0.3f);
        return Group(body, Group(dial, axle).BothSides(), pedestal, collar).Glossy(0.3f);
    }

    private static Shape MakeWheel()
    {
        var rim = Torus(WheelRadius - 0.14f, 0.14f, 20, 8).Paint(Palette.Orange);
        // They run from the centre out to 0.85, into the rim, whose inner edge is at 0.77, so they
        // join without a gap.
        var spokes = Box(0.15f, 0.1f, WheelRadius - 0.2f)
            .Paint(Palette.Silver)
            .At(0, 0, WheelRadius / 2 - 0.1f)
            .Around(5);
        var hub = Group(Cylinder(0.27f, 0.2f, 10, bevel: 0.04f), Dome(0.17f).At(0, 0.1f, 0)).Paint(Palette.Gold);
        var handle = Group(Cylinder(0.08f, 0.3f, 6).At(0, 0.2f, 0), Sphere(0.2f).At(0, 0.42f, 0)).Paint(Palette.White);
        // Modelled flat, with the axle along y; the last turn brings the upper side to -z and the
        // handle, put on at +z, to the top.
        return Group(rim, spokes, hub, handle.At(0, 0, WheelRadius - 0.14f)).Glossy().Turn(pitch: -90);
    }

    /// <summary>
    /// Centred on its origin. The radius of 0.6 leaves 0.14 all round inside the desk's collar of
    /// 0.74.
    /// </summary>
    private static Shape MakeFireButton() =>
        Cylinder(0.6f, 0.34f, 18, bevel: 0.1f).Paint(Palette.DarkRed, Palette.Red).Glossy().Glowing(0.3f);
}
