/*
 * Builds the tank for each Livery, either as a hull, turret and barrel that move apart or whole,
 * and also its wreck. The Make methods return shapes, which the shelves and stocks turn into
 * meshes, with a simpler shadow shape for most. Turret and barrel are modelled about their own
 * origin and must be moved to TurretSeat. Tracks come in two kinds: MakeTreads gives a band for
 * TreadMaterial's texture, and StillTreads gives solid links for models that are a single mesh.
 * The wreck uses the same Make methods with the Burnt livery.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Combat;

/// <summary>The tank of both sides, in the pieces that move apart. Turret and barrel sit on <see cref="TurretSeat"/>.</summary>
public static class TankModel
{
    public static readonly Vector3 TurretSeat = new(0, 1, 0);
    /// <summary>
    /// Measured from TurretSeat, so with the turret straight ahead it is at (0, 1.36, 2.05) on the
    /// tank. The mantlet and the barrel take their height from it.
    /// </summary>
    public static readonly Vector3 Muzzle = new(0, 0.36f, 2.05f);

    public static readonly MeshShelf<Livery> Hull = new(side =>
        MakeHull(side).ToMesh(HullShadow, $"{side.Name} tank hull")
    );
    public static readonly MeshShelf<Livery> Turret = new(side =>
        MakeTurret(side).ToMesh(TurretShadow, $"{side.Name} tank turret")
    );
    public static readonly MeshShelf<Livery> Barrel = new(side =>
        MakeBarrel(side).ToMesh(BarrelShadow, $"{side.Name} tank barrel")
    );

    /// <summary>All in one piece, for icons and for tanks that never fight.</summary>
    public static readonly MeshShelf<Livery> Whole = new(side =>
        MakeWhole(side).ToMesh(WholeShadow, $"{side.Name} tank")
    );

    /// <summary>
    /// The middle of a track. With TrackWidth of 0.56 the track spans 0.52 to 1.08 from the tank's
    /// centre line.
    /// </summary>
    private const float TrackX = 0.8f;
    private const float TrackWidth = 0.56f;
    private const float TrackLength = 3;
    private const float TrackRadius = 0.37f;
    private const float LinkLength = 0.3f;

    /// <summary>
    /// Must stay above Burnt, which reads it: static fields are set in the order they are written.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x6B6584);
    private static readonly Livery Burnt = new("Burnt", Soot, Palette.Rubber, Soot);

    /// <summary>The treads, with one link of <see cref="TreadMaterial"/>'s texture to each unit of u.</summary>
    public static Mesh Treads => (TreadsStock ??= new(() => MakeTreads().ToMesh())).Value;
    private static Stock<Mesh>? TreadsStock;

    public static Material TreadMaterial { get; } = new() { Texture = Easel.Sprite(32, 8, PaintLink) };

    /// <summary>
    /// StillTreads, because a single mesh can't carry the treads' own material.
    /// </summary>
    public static Mesh WreckedHull =>
        (
            WreckedHullStock ??= new(() =>
                Charred(Group(MakeHull(Burnt), StillTreads(), TurretHole)).ToMesh(HullShadow)
            )
        ).Value;
    private static Stock<Mesh>? WreckedHullStock;

    /// <summary>
    /// The pitch of 9 degrees lets the barrel droop. Its shadow shape covers the turret alone.
    /// </summary>
    public static Mesh WreckedTurret =>
        (
            WreckedTurretStock ??= new(() =>
                Charred(Group(MakeTurret(Burnt), MakeBarrel(Burnt).Turn(pitch: 9))).ToMesh(TurretShadow)
            )
        ).Value;
    private static Stock<Mesh>? WreckedTurretStock;

    /// <summary>A road wheel that an explosion has torn off.</summary>
    public static Mesh LooseWheel => (LooseWheelStock ??= new(() => MakeLooseWheel().ToMesh())).Value;
    private static Stock<Mesh>? LooseWheelStock;

    private static Shape HullShadow => Box(2.1f, 0.7f, 2.8f).On(0, 0.25f, 0);

    private static Shape TurretShadow => Cone(0.75f, 0.85f, sides: 6, top: 0.45f).On(0, 0, 0);

    private static Shape BarrelShadow => Box(0.26f, 0.26f, 1.4f).At(0, Muzzle.Y, 1.3f);

    private static Shape WholeShadow => Group(HullShadow, Group(TurretShadow, BarrelShadow).At(TurretSeat));

    /// <summary>
    /// The hull's top is at 1, so the disc lies 0.01 above it and isn't lost in it.
    /// </summary>
    private static Shape TurretHole =>
        Disc(0.55f, Palette.Orange, Palette.Ink, sides: 10).Glowing(0.8f).At(0, 1.01f, 0);

    private static Shape MakeWhole(Livery side) =>
        Group(MakeHull(side), StillTreads(), Group(MakeTurret(side), MakeBarrel(side)).At(TurretSeat));

    private static Shape MakeHull(Livery side)
    {
        var body = RoundBox(1.5f, 0.72f, 2.7f, 0.24f).Paint(side.Dark, side.Main).Glossy().On(0, 0.28f, 0);
        var fenders = Box(0.62f, 0.13f, 2.5f, bevel: 0.05f).Paint(side.Main).Glossy().At(TrackX, 0.82f, 0).BothSides();
        // Larger than the fenders by 0.01 on each face, so that the white shows on top of them.
        var stripes = Box(0.64f, 0.15f, 0.2f).Paint(Palette.White).At(TrackX, 0.82f, 0.9f).BothSides();
        var toolbox = Box(0.32f, 0.2f, 0.6f, bevel: 0.04f).Paint(Palette.Wood).On(0.86f, 0.88f, -0.75f);
        var fuel = Box(0.32f, 0.2f, 0.55f, bevel: 0.04f).Paint(Palette.Gold).On(-0.86f, 0.88f, -0.75f);
        var grille = Box(0.8f, 0.04f, 0.06f).Bottomless().Paint(side.Dark).Row(3, z: 0.13f).At(0, 1, -1);
        var lamps = Prism(0.11f, 0.1f).AlongZ().Paint(Palette.Lamp).Glowing(0.8f).At(0.42f, 0.72f, 1.34f).BothSides();
        var exhausts = Prism(0.09f, 0.4f, 5)
            .Turn(pitch: -40)
            .Paint(Palette.Gunmetal)
            .At(0.4f, 0.98f, -1.36f)
            .BothSides();
        // The outline is 0.03 smaller all round than the path of the treads, so that the band lies
        // outside the frame.
        var frames = Extrude(TrackOutline, TrackWidth - 0.02f)
            .Turn(yaw: 90)
            .Paint(Palette.Rubber)
            .At(TrackX, TrackRadius, 0)
            .BothSides();
        var wheels = Wheel(side).Row(4, z: 0.72f).At(TrackX + TrackWidth / 2, TrackRadius, 0).BothSides();
        return Group(body, fenders, stripes, toolbox, fuel, grille, lamps, exhausts, frames, wheels);
    }

    private static Outline TrackOutline =>
        Outline.RoundedRectangle(TrackLength - 0.06f, 2 * TrackRadius - 0.06f, TrackRadius - 0.05f, steps: 2);

    private static Shape Wheel(Livery side)
    {
        var rim = Cone(0.3f, 0.07f, sides: 8, top: 0.24f).Bottomless().Paint(Palette.Steel);
        var hub = Flat(Outline.Circle(0.13f, 6)).Paint(side.Light).At(0, 0.045f, 0);
        // The wheel is modelled facing up. The roll turns its face to +x, and BothSides mirrors it
        // for the other track.
        return Group(rim, hub).Turn(roll: -90);
    }

    private static Shape MakeLooseWheel()
    {
        var tyre = Cylinder(0.36f, 0.22f, sides: 8).AlongX().Paint(Palette.Rubber);
        // The rims sink 0.015 into the tyre's ends, which are at 0.11, so that no gap shows.
        var faces = Wheel(Burnt).At(0.13f, 0, 0).BothSides();
        return Group(tyre, faces);
    }

    private static Shape MakeTurret(Livery side)
    {
        var dome = Lathe(12, (0.6f, -0.02f), (0.78f, 0.14f), (0.76f, 0.42f), (0.56f, 0.68f), (0, 0.78f))
            .Paint(side.Main)
            .Glossy();
        var hatch = Cylinder(0.36f, 0.16f, sides: 10, bevel: 0.05f)
            .Bottomless()
            .Paint(side.Dark)
            .Glossy()
            .At(0, 0.78f, -0.05f);
        // The hatch ends at 0.86, and the star lies 0.01 above it.
        var star = Flat(Outline.Star(0.27f)).Paint(Palette.White).At(0, 0.87f, -0.05f);
        var mantlet = Box(0.56f, 0.44f, 0.36f, bevel: 0.08f).Paint(side.Dark).Glossy().At(0, Muzzle.Y, 0.72f);
        var aerial = Rod(new(-0.45f, 0.5f, -0.42f), new(-0.52f, 1.35f, -0.55f), 0.025f, sides: 3)
            .Paint(Palette.Gunmetal);
        var tip = Gem(0.07f).Paint(Palette.Gold).At(-0.52f, 1.38f, -0.55f);
        return Group(dome, hatch, star, mantlet, aerial, tip);
    }

    private static Shape MakeBarrel(Livery side)
    {
        // The barrel is built upright and laid along +z at the end. It starts at 0.6, inside the
        // mantlet, which hides its open end.
        var tube = Lathe(8, (0.17f, 0.6f), (0.15f, 1.75f)).Paint(side.Main).Glossy();
        var band = Lathe(8, (0.175f, 1.35f), (0.17f, 1.52f)).Paint(Palette.White);
        var brake = Lathe(8, (0.15f, 1.66f), (0.25f, 1.72f), (0.25f, Muzzle.Z), (0.15f, Muzzle.Z))
            .Paint(Palette.Gunmetal);
        // Set 0.02 back from the muzzle and wider than the brake's opening of 0.15, so it fills
        // the hole.
        var bore = Flat(Outline.Circle(0.17f, 8)).Paint(Palette.Ink).At(0, Muzzle.Z - 0.02f, 0);
        return Group(tube, band, brake, bore).AlongZ().At(0, Muzzle.Y, 0);
    }

    /// <summary>The band over the front, the top and the rear of each track. Its underside is never seen.</summary>
    private static Shape MakeTreads()
    {
        const int Steps = 4;
        // The straight run between the axles is 2.26 and half a turn round one is about 1.16.
        var (straight, bend) = (TrackLength - 2 * TrackRadius, MathF.PI * TrackRadius);
        List<(Vector3 Point, float Walked)> path = [];
        // Ten points make nine plates. Points 0 to 4 climb round the rear axle and 5 to 9 descend
        // round the front one.
        for (var i = 0; i <= 2 * Steps + 1; i++)
        {
            var isFront = i > Steps;
            // Points 4 and 5 both stand at one half turn, each over its own axle, so the plate
            // between them is the flat top run. The 1f makes both branches float, or 3 / 4 would
            // be 0.
            var halfTurns = (isFront ? i - 1f : i) / Steps;
            var axle = new Vector3(0, TrackRadius, (isFront ? straight : -straight) / 2);
            var spoke = Rotations.About(Vector3.UnitX, 180 * halfTurns).Turn(-Vector3.UnitY * TrackRadius);
            // The distance walked from the bottom of the rear bend. It is 0 at the first point,
            // about 3.42 where the front bend starts and 4.59 at the end, which makes some 15.3
            // links.
            path.Add((axle + spoke, halfTurns * bend + (isFront ? straight : 0)));
        }

        var across = Vector3.UnitX * TrackWidth / 2;
        // Each corner takes u from the end of the plate that it belongs to. Neighbouring plates
        // share that value, so the links run on without a break. This has to happen before At
        // moves the band, since IsAt compares with points on the path.
        var plates = path.Zip(path.Skip(1), (from, to) =>
            Polygon(from.Point - across, to.Point - across, to.Point + across, from.Point + across)
                .Mapped(point => new(-(IsAt(point, from.Point) ? from.Walked : to.Walked) / LinkLength, 0.5f))
        );
        return Group(plates).At(TrackX, 0, 0).BothSides();

        // Clears x because the two corners at one end differ from the path's point by that alone.
        static bool IsAt(Vector3 corner, Vector3 point) => ((corner with { X = 0 }) - point).IsZero();
    }

    /// <summary>Treads for a model in one piece, which has no texture.</summary>
    private static Shape StillTreads()
    {
        var link = Box(TrackWidth, 0.06f, 0.15f).Bottomless().Paint(Palette.Steel.Darker(0.25f)).At(0, TrackRadius, 0);
        // Four links at 5, 47, 89 and 131 degrees, from the top forward and down round the front
        // axle. The flat runs get none.
        var bend = Repeat(4, i => link.Turn(pitch: 5 + 42 * i))
            .At(0, TrackRadius, TrackLength / 2 - TrackRadius - 0.02f);
        return bend.BothEnds().At(TrackX, 0, 0).BothSides();
    }

    /// <summary>
    /// Applied to the whole group, since the parts within it ask for gloss themselves.
    /// </summary>
    private static Shape Charred(Shape shape) => shape.Tint(Color.Hex(0xB0A8B8)).Glossy(0);

    private static void PaintLink(Easel easel)
    {
        // Both boxes exceed the sprite's size of 32 by 8 in height, so the colours run off its
        // long edges. The steel is 17 of 32 wide, about half a link, and the rubber shows between.
        easel.Fill(Cutout.Box(40, 12), Palette.Rubber);
        easel.Fill(Cutout.Box(17, 12), Palette.Steel.Darker(0.25f));
    }
}
