/*
 * Builds the fixed furniture of four training courses and, apart from it, the parts that move.
 * Drill, UnderFire, Mined and TankYard are each one mesh in camp coordinates, laid out from the
 * constants of CampPlan, so they need no further placing within the camp. Flags, lockers, doors,
 * turret and mine are modelled around their own origins and have to be put in place by whoever
 * draws them. All meshes are made on first use and then kept, the flags one for each colour.
 */
using static Korvath.Content.Kit.Meshes.Shapes;
using static Korvath.Content.Models.Economy.CampPlan;
using static Korvath.Content.Models.Economy.YardProps;

namespace Korvath.Content.Models.Economy;

/// <summary>The furniture of the four courses, in the camp's own coordinates, and the parts of it that move.</summary>
internal static class CourseModels
{
    public const float LockerWidth = 0.56f;
    public const float LockerDepth = 0.44f;
    /// <summary>
    /// The gateposts are 0.26 wide and stand 1.5 apart, which leaves 1.24 between them: just enough
    /// for two leaves of 0.62.
    /// </summary>
    public const float GateLeaf = 0.62f;
    public const float GateZ = 9.2f;

    /// <summary>
    /// This is the turret's centre. The pedestal and the sandbags in MakeUnderFire are placed from
    /// it, so they follow when it changes.
    /// </summary>
    public static readonly Vector3 TurretSeat = new(SideX, 1.45f, 8);
    public static readonly Vector3 FlagpoleFoot = new(1.5f, 0, 3.3f);

    /// <summary>A banner by its colour, hanging from the origin toward +x.</summary>
    public static readonly MeshShelf<Color> Flag = new(colour => MakeFlag(colour).ToMesh(name: "Camp flag"));

    public static Mesh Drill => (DrillStock ??= new(() => MakeDrill().ToMesh())).Value;
    private static Stock<Mesh>? DrillStock;
    public static Mesh UnderFire => (UnderFireStock ??= new(() => MakeUnderFire().ToMesh())).Value;
    private static Stock<Mesh>? UnderFireStock;
    public static Mesh Mined => (MinedStock ??= new(() => MakeMined().ToMesh())).Value;
    private static Stock<Mesh>? MinedStock;
    public static Mesh TankYard => (TankYardStock ??= new(() => MakeTankYard().ToMesh())).Value;
    private static Stock<Mesh>? TankYardStock;

    public static Mesh Locker => (LockerStock ??= new(() => MakeLocker().ToMesh())).Value;
    private static Stock<Mesh>? LockerStock;

    /// <summary>Hinged at the origin, and shut toward -x.</summary>
    public static Mesh LockerDoor => (LockerDoorStock ??= new(() => MakeLockerDoor().ToMesh())).Value;
    private static Stock<Mesh>? LockerDoorStock;

    /// <summary>Reaches from its post at the origin toward +x.</summary>
    public static Mesh GateDoor =>
        (
            GateDoorStock ??= new(() =>
                Striped(GateLeaf, 0.2f, 0.07f, 3, Palette.Red, Palette.White)
                    .At(GateLeaf / 2, 0.55f, 0)
                    .Row(2, y: 0.36f)
                    .ToMesh()
            )
        ).Value;
    private static Stock<Mesh>? GateDoorStock;

    public static Mesh Turret => (TurretStock ??= new(() => MakeTurret().ToMesh())).Value;
    private static Stock<Mesh>? TurretStock;
    public static Mesh Mine => (MineStock ??= new(() => MakeMine().ToMesh())).Value;
    private static Stock<Mesh>? MineStock;

    /// <summary>
    /// The row is centred, so with three lanes the props stand at x = -2.65, -1.15 and 0.35. These
    /// are the values of Lanes, though from left to right and not in their opening order.
    /// </summary>
    private static Shape InEachLane(Shape prop, float z) => prop.Row(Lanes.Length, x: LaneWidth).At(AxisX, 0, z);

    /// <summary>
    /// Three lanes have four borders, at x = -3.4, -1.9, -0.4 and 1.1. The shape already contains
    /// the shift to AxisX, so callers must not add it again.
    /// </summary>
    private static Shape OnEachLaneLine(Shape prop, float z) =>
        prop.Row(Lanes.Length + 1, x: LaneWidth).At(AxisX, 0, z);

    private static Shape Flagpole() =>
        Group(
                Cone(0.26f, 0.2f, 8, top: 0.16f).Paint(Palette.Concrete).On(0, 0, 0),
                Cylinder(0.05f, 3, 6).Paint(Palette.Silver).On(0, 0, 0),
                Sphere(0.12f, 6, 4).Paint(Palette.Gold).Glossy().At(0, 3.05f, 0)
            )
            .At(FlagpoleFoot);

    private static Shape MakeFlag(Color colour)
    {
        // The third point, drawn in to 1.05, cuts the notch in the banner's free end.
        var cloth = Extrude(Outline.Of((0, 0), (1.25f, 0), (1.05f, -0.42f), (1.25f, -0.85f), (0, -0.85f)), 0.04f)
            .Paint(colour);
        // The star is 0.06 thick and the cloth 0.04, so it stands out by 0.01 on both faces and
        // shows from either side.
        var star = Extrude(Outline.Star(0.27f), 0.06f).At(0.5f, -0.44f, 0);
        return Group(cloth, star).Glowing(0.35f);
    }

    private static Shape MakeDrill()
    {
        var bar = Striped(1.15f, 0.14f, 0.1f, 5, Palette.Blue, Palette.White).At(0, 0.42f, 0);
        var stand = Group(Box(0.1f, 0.55f, 0.1f).On(0, 0, 0), Box(0.1f, 0.08f, 0.5f).On(0, 0, 0))
            .Paint(Palette.DarkWood);
        var hurdles = InEachLane(Group(bar, stand.At(0.6f, 0, 0).BothSides()), HurdleZ);
        // Integer division makes pairs: i = 3 gives x = 0.4 and z = 0.8. With 0, 3 and 4 in
        // orange, the colours alternate both across and along the three rows.
        var tyres = Repeat(6, i =>
            Tyre(i is 0 or 3 or 4 ? Palette.Orange : Palette.Rubber).At(i % 2 * 0.8f - 0.4f, 0, i / 2 * 0.8f)
        );
        var stores = Group(Crate.Turn(yaw: 12).At(0.45f, 0, 0), Drum(Palette.Blue).At(-0.4f, 0, 0.5f));
        return Group(
            hurdles,
            Flagpole(),
            stores.At(SideX, 0, 3.8f),
            tyres.At(SideX, 0, 5.8f),
            Target().At(SideX + 0.3f, 0, 8.7f)
        );
    }

    private static Shape MakeUnderFire()
    {
        const float wireHeight = 1.2f;
        var posts = OnEachLaneLine(Box(0.13f, wireHeight + 0.12f, 0.13f).Soft().Paint(Palette.DarkWood).On(0, 0, 0), 0);
        var strand = Box(CourseWidth, 0.04f, 0.04f).Paint(Palette.Silver);
        var barbs = Flat(Outline.Star(0.13f, points: 4, waist: 0.3f))
            .Turn(yaw: 45)
            .Paint(Palette.Silver)
            .Row(9, x: 0.5f);
        var wires = Group(strand, barbs).At(AxisX, wireHeight, 0);
        // Two rows, 1.2 apart and centred on z = 7, stand at WireNear and WireFar. The x stays 0
        // because posts and wires have both been shifted to AxisX.
        var fence = Group(posts, wires).Row(2, z: WireFar - WireNear).At(0, 0, (WireNear + WireFar) / 2);
        var gateposts = OnEachLaneLine(
            Box(0.26f, 0.95f, 0.22f, bevel: 0.05f).Paint(Palette.DarkBlue).On(0, 0, 0),
            GateZ
        );
        // The pedestal is 1.25 high, while the housing of the turret starts at 1.45 - 0.275 =
        // 1.175, so its top disappears into the housing.
        var pedestal = Cone(0.42f, TurretSeat.Y - 0.2f, 8, top: 0.2f).Paint(Palette.Steel).On(0, 0, 0);
        var nest = Group(SandbagRing(0.75f, bags: 7, layers: 3), pedestal).At(TurretSeat.Flat());
        var ammunition = Group(
            Box(1, 0.45f, 0.6f, bevel: 0.05f).Paint(Palette.Olive).On(0, 0, 0),
            Round.At(0, 0.25f, 0).Row(4, x: 0.22f)
        );
        return Group(
            fence,
            gateposts,
            nest,
            Flagpole(),
            ammunition.Turn(yaw: -14).At(SideX + 0.2f, 0, 3.9f),
            Target().At(SideX, 0, 5.4f)
        );
    }

    /// <summary>
    /// The mines are not part of this mesh; they have one of their own in Mine.
    /// </summary>
    private static Shape MakeMined()
    {
        // The fence stops 0.3 short of the course at both ends, which makes it 4.5 long. Four
        // stakes spaced by a third of that put the outer ones at the ends of the tape.
        const float length = CourseFar - CourseNear - 0.6f;
        var stakes = Box(0.13f, 0.7f, 0.13f).Soft().Paint(Palette.DarkWood).On(0, 0, 0).Row(4, z: length / 3);
        var tape = Striped(length, 0.13f, 0.09f, 11, Palette.Gold, Palette.Rubber).Turn(yaw: 90).At(0, 0.54f, 0);
        // The fence is repeated about x = 0 first and moved to the course's axis afterwards. In
        // the other order the second fence would land on the wrong side of the camp.
        var fences = Group(stakes, tape)
            .At(CourseWidth / 2 + 0.05f, 0, 0)
            .BothSides()
            .At(AxisX, 0, (CourseNear + CourseFar) / 2);
        var drums = Group(Drum(Palette.Red).At(0.45f, 0, 0), Drum(Palette.Orange).At(-0.3f, 0, 0.45f));
        var ball = Sphere(0.27f, 8, 5).Paint(Palette.Gunmetal).Glossy(0.9f);
        // Three balls lie on the ground around the middle, and the fourth rests in the hollow
        // between them.
        var pile = Group(ball.At(0, 0.27f, 0.3f).Around(3), ball.At(0, 0.7f, 0));
        return Group(
            fences,
            Flagpole(),
            drums.At(SideX, 0, 3.9f),
            Warning().At(SideX, 0, 6),
            pile.At(SideX + 0.3f, 0, 7.6f),
            Crate.Turn(yaw: -15).At(SideX - 0.2f, 0, 8.8f)
        );
    }

    private static Shape MakeTankYard()
    {
        // Each step is 0.22 narrower and its centre 0.11 further right, so all end at x = 0.3 on
        // the side of the lift and climb from the left. The top of the third is at 0.6, the height
        // of Springboard; the two must change together.
        var steps = Repeat(3, i =>
            Box(0.9f - i * 0.22f, 0.2f, 0.9f)
                .Paint(i == 2 ? Palette.Gold : Palette.Steel)
                .On(i * 0.11f - 0.15f, i * 0.2f, 0)
        );
        var mast = Box(0.24f, 3.1f, 0.24f, bevel: 0.04f).Paint(Palette.Orange).On(0, 0, 0);
        var foot = Box(0.42f, 0.3f, 0.6f).Taper(0.7f).Paint(Palette.Gunmetal).On(0, 0, 0);
        var beam = Striped(3.2f, 0.3f, 0.3f, 9, Palette.Gold, Palette.Rubber).At(0, 3.1f, 0);
        var beacon = Sphere(0.16f, 6, 4).Paint(Palette.Red).Glowing(0.6f).At(0, 3.33f, 0);
        // The masts are paired about x = 0 before the move, so the gantry straddles the lift's
        // axis.
        var gantry = Group(Group(mast, foot, beacon).At(1.45f, 0, 0).BothSides(), beam).At(Lift.X, 0, 7.5f);
        var spares = Group(
            TyreStack(3).At(0.85f, 0, 2.3f),
            Drum(Palette.Blue).At(3.05f, 0, 2.35f),
            TrafficCone.At(-0.4f, 0, 8.1f)
        );
        return Group(steps.At(Springboard.Flat()), gantry, spares);
    }

    private static Shape MakeLocker()
    {
        var cabinet = Box(LockerWidth, 1.5f, LockerDepth, bevel: 0.04f).Paint(Palette.DarkBlue).On(0, 0, 0);
        // The locker opens toward -z. This dark panel lies 0.005 in front of the cabinet and
        // passes for its inside once the door swings away.
        var inside = Decal(Outline.Rectangle(LockerWidth - 0.12f, 1.3f))
            .Paint(Palette.Ink)
            .Turn(yaw: 180)
            .At(0, 0.76f, -LockerDepth / 2 - 0.005f);
        var helmet = Dome(0.25f, 8, 2).Paint(Palette.Blue).Glossy().At(0, 1.5f, 0);
        return Group(cabinet, inside, helmet);
    }

    /// <summary>
    /// The leaf is 0.5 wide and shifted by 0.03 - 0.28 = -0.25, which puts its right edge on the
    /// hinge at x = 0. The handle ends up near the free edge, at -0.4.
    /// </summary>
    private static Shape MakeLockerDoor()
    {
        var leaf = Box(LockerWidth - 0.06f, 1.36f, 0.05f).Paint(Palette.LightBlue).Glowing(0.15f).At(0, 0.76f, 0);
        var vents = Box(0.3f, 0.05f, 0.07f).Paint(Palette.DarkBlue).At(0, 1.16f, 0).Row(3, y: 0.12f);
        var handle = Box(0.07f, 0.2f, 0.1f).Paint(Palette.Gold).At(-0.15f, 0.7f, 0);
        return Group(leaf, vents, handle).At(0.03f - LockerWidth / 2, 0, 0);
    }

    /// <summary>
    /// The housing is centred on the origin with the barrels toward +z, so turning the mesh aims it
    /// about its seat.
    /// </summary>
    private static Shape MakeTurret()
    {
        var housing = Box(0.7f, 0.55f, 0.85f, bevel: 0.14f).Paint(Palette.Red).Glossy();
        var barrels = Cylinder(0.08f, 0.85f, 6).AlongZ().Paint(Palette.Gunmetal).At(0.14f, 0, 0.75f);
        var muzzles = Cylinder(0.12f, 0.18f, 6).AlongZ().Paint(Palette.Steel).At(0.14f, 0, 1.12f);
        var drums = Cylinder(0.24f, 0.2f, 8).AlongX().Paint(Palette.Gold).At(0.44f, 0, -0.08f);
        var sight = Sphere(0.13f, 6, 4).Paint(Palette.Lamp).Glowing(0.7f).At(0, 0.3f, 0.15f);
        return Group(housing, sight, Group(barrels, muzzles, drums).BothSides());
    }

    private static Shape MakeMine()
    {
        var casing = Lathe(8, (0.72f, 0), (0.68f, 0.2f), (0.45f, 0.32f), (0, 0.32f)).Paint(Palette.Gunmetal).Glossy();
        // The collar starts 0.01 below the casing's top, which hides its open bottom, and ends at
        // 0.39, where the button sits.
        var collar = Cylinder(0.38f, 0.08f, 8).Bottomless().Paint(Palette.Gold).On(0, 0.31f, 0);
        var button = Dome(0.24f, 8, 2).Paint(Palette.Red).Glowing(0.4f).At(0, 0.39f, 0);
        return Group(casing, collar, button);
    }
}
