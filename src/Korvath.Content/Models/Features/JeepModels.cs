/*
 * Models an armed car as parts that can move apart from one another: body, wheel, turret, gun and
 * barrel. The seats form a chain: TurretSeat is measured from the body, GunSeat from the turret
 * and Muzzle from the gun, so at rest the muzzle is at (0, 1.9, 0.88) in the body's space. Gun and
 * barrel share one origin, the gun's seat. MakeParked walks the same chain to join the car into
 * one mesh, so moving a seat changes that mesh too. The front is +z.
 */
using Korvath.Content.Clips.People;
using Korvath.Content.Models.People;
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Features;

/// <summary>The parts of the armed vehicle, each around its own pivot.</summary>
public static class JeepModels
{
    /// <summary>
    /// Also the hub's height, so that the tyres touch y = 0. The wings have a fixed height, which
    /// leaves 0.03 over the tyres, so a larger radius needs them raised.
    /// </summary>
    public const float WheelRadius = 0.43f;

    /// <summary>The hub of the right front wheel. The other three mirror it.</summary>
    public static readonly Vector3 Hub = new(0.86f, WheelRadius, 0.92f);
    public static readonly Vector3 TurretSeat = new(0, 0.98f, -0.72f);

    /// <summary>From the turret's seat.</summary>
    public static readonly Vector3 GunSeat = new(0, 0.92f, 0);

    /// <summary>From the gun's seat.</summary>
    public static readonly Vector3 Muzzle = new(0, 0, 1.6f);

    public static Mesh Body =>
        (BodyStock ??= new(() => MakeBody().ToMesh(shadow: Box(1.9f, 0.9f, 2.8f).On(0, 0.15f, 0)))).Value;
    private static Stock<Mesh>? BodyStock;
    public static Mesh Wheel => (WheelStock ??= new(() => MakeWheel().ToMesh())).Value;
    private static Stock<Mesh>? WheelStock;
    public static Mesh Turret =>
        (TurretStock ??= new(() => MakeTurret().ToMesh(shadow: Box(0.7f, 1.4f, 0.7f).On(0, 0, -0.3f)))).Value;
    private static Stock<Mesh>? TurretStock;
    public static Mesh Gun => (GunStock ??= new(() => MakeGun().ToMesh())).Value;
    private static Stock<Mesh>? GunStock;
    public static Mesh Barrel => (BarrelStock ??= new(() => MakeBarrel().ToMesh())).Value;
    private static Stock<Mesh>? BarrelStock;

    /// <summary>The whole vehicle with nobody aboard.</summary>
    public static Mesh Parked =>
        (ParkedStock ??= new(() => MakeParked().ToMesh(shadow: Box(1.9f, 1.1f, 2.8f).On(0, 0.15f, 0)))).Value;
    private static Stock<Mesh>? ParkedStock;

    public static Sprite Icon { get; } = new MeshIcon("Jeep", 256, () => Parked);

    private static Shape MakeParked()
    {
        // Moved to the hub first and mirrored after. Mirrored at the origin, the copies would
        // coincide and end up on a single hub.
        var wheels = MakeWheel().At(Hub).BothSides().BothEnds();
        var gun = Group(MakeGun(), MakeBarrel()).At(GunSeat);
        // Takes the bare mount, since MakeTurret would bring the gunner along.
        return Group(MakeBody(), wheels, Group(MakeMount(), gun).At(TurretSeat));
    }

    private static Shape MakeBody()
    {
        var tub = Box(1.5f, 0.56f, 1.75f, bevel: 0.1f).On(0, 0.42f, -0.5f);
        var bonnet = Box(1.3f, 0.62f, 1.2f, bevel: 0.14f).On(0, 0.42f, 0.86f);
        var wings = Box(0.52f, 0.1f, 0.95f, bevel: 0.04f).At(Hub.X - 0.04f, 0.94f, Hub.Z).BothSides().BothEnds();
        var frame = Box(1.42f, 0.6f, 0.1f, bevel: 0.04f).Paint(Palette.DarkBlue);
        // Thicker than the frame by 0.02, so it shows on both faces of what is a solid board and
        // not an open frame.
        var pane = Box(1.2f, 0.42f, 0.12f).Paint(Palette.Glass).Glowing(0.4f);
        var windscreen = Group(frame, pane).Turn(pitch: -16).At(0, 1.26f, 0.3f);
        var floor = Box(1.2f, 0.04f, 1.42f).Paint(Palette.Gunmetal).At(0, 0.97f, -0.52f);
        var star = Flat(Outline.Star(0.36f)).At(0, 1.05f, 0.92f);
        var grille = Box(0.09f, 0.32f, 0.04f).Paint(Palette.Ink).Row(3, x: 0.19f).At(0, 0.72f, 1.46f);
        var lamps = Cylinder(0.14f, 0.1f, 8).Paint(Palette.Lamp).Glowing().AlongZ().At(0.45f, 0.78f, 1.45f).BothSides();
        var tailLamps = Box(0.18f, 0.14f, 0.06f).Paint(Palette.Red).Glowing().At(0.56f, 0.76f, -1.38f).BothSides();
        var bumper = Box(1.7f, 0.2f, 0.22f, bevel: 0.07f).Paint(Palette.Steel).At(0, 0.44f, 1.52f);
        var spare = MakeWheel().Scale(0.8f).Turn(yaw: 90).At(0, 0.82f, -1.5f);
        var paintwork = Group(tub, bonnet, wings).Paint(Palette.Blue).Glossy();
        return Group(paintwork, windscreen, floor, star, grille, lamps, tailLamps, bumper, spare);
    }

    private static Shape MakeWheel()
    {
        // The widths grow inward, 0.38, 0.4 and 0.42, so that rim and spoke stand 0.01 proud of
        // the part around them and show.
        var tyre = Cylinder(WheelRadius, 0.38f, 10, bevel: 0.09f).Paint(Palette.Rubber);
        var rim = Cylinder(0.25f, 0.4f, 8).Paint(Palette.Silver);
        var spoke = Box(0.44f, 0.42f, 0.1f).Paint(Palette.Steel);
        return Group(tyre, rim, spoke).AlongX();
    }

    private static Shape MakeTurret()
    {
        var gunner = Statue
            .Of(Troops.Gunner[Livery.Friendly], Poses.Manning, gear: null)
            .Scale(0.92f)
            .At(0, 0.1f, -0.22f);
        return Group(MakeMount(), gunner);
    }

    private static Shape MakeMount()
    {
        var ring = Cylinder(0.56f, 0.14f, 12).Paint(Palette.Steel).On(0, 0, 0);
        // Leans forward from the ring and ends at 0.85, inside the breech, whose underside is at
        // 0.92 - 0.17 = 0.75 once the gun is seated.
        var post = Rod(new(0, 0.1f, 0.36f), new(0, 0.85f, 0.5f), 0.08f).Paint(Palette.Gunmetal);
        return Group(ring, post);
    }

    private static Shape MakeGun()
    {
        var breech = Box(0.38f, 0.34f, 0.66f, bevel: 0.07f).Paint(Palette.Gunmetal).At(0, 0, 0.58f);
        var magazine = Box(0.26f, 0.28f, 0.34f, bevel: 0.04f).Paint(Palette.Gold).At(0.32f, -0.05f, 0.55f);
        return Group(breech, magazine).Glossy();
    }

    private static Shape MakeBarrel()
    {
        // Starts at 0.775 while the breech ends at 0.91, so the barrel can slide forward by 0.135
        // before a gap opens.
        var tube = Prism(0.11f, 0.75f).Paint(Palette.Steel).AlongZ().At(0, 0, 1.15f);
        // Ends at 1.58, 0.02 short of Muzzle, which must be moved along if the barrel's length
        // changes.
        var brake = Prism(0.17f, 0.2f).Paint(Palette.Rubber).AlongZ().At(0, 0, 1.48f);
        return Group(tube, brake);
    }
}
