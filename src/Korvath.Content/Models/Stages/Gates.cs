/*
 * Builds the meshes of a stage's gateway from simple solids. A mesh property creates its Stock on
 * first read, gives it the matching Make method as a recipe, and reads the mesh through Value;
 * later reads go to the same Stock. The pillar and the long barrier share Boom for their stripes.
 * The two length constants tie parts together, so lay out stands, barrier and fence sections by
 * them and not by copied numbers.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Stages;

/// <summary>The base's gate, its sign, and the border post at a stage's far end.</summary>
internal static class Gates
{
    public const float BarrierLength = 5.6f;
    public const float FenceLength = 2.4f;

    /// <summary>The board leans back toward the camera.</summary>
    public const float SignPitch = 25;

    /// <summary>
    /// Lies 0.06 up and 0.125 toward -z from the board's pivot at (0, 2, 0), which is about 0.139
    /// out along the normal of a board tilted by SignPitch. Change it together with the pitch,
    /// height or thickness in MakeSign.
    /// </summary>
    public static readonly Vector3 SignFace = new(0, 2.06f, -0.125f);

    /// <summary>The right-hand pillar, with its raised barrier.</summary>
    public static Mesh Pillar => (PillarStock ??= new(() => MakePillar().ToMesh())).Value;
    private static Stock<Mesh>? PillarStock;

    public static Mesh Sign => (SignStock ??= new(() => MakeSign().ToMesh())).Value;
    private static Stock<Mesh>? SignStock;
    public static Mesh Booth =>
        (BoothStock ??= new(() => MakeBooth().ToMesh(shadow: Box(1.9f, 2.3f, 1.9f).On(0, 0, 0)))).Value;
    private static Stock<Mesh>? BoothStock;
    public static Mesh BarrierStands => (BarrierStandsStock ??= new(() => MakeBarrierStands().ToMesh())).Value;
    private static Stock<Mesh>? BarrierStandsStock;

    /// <summary>Reaches toward -x from its hinge.</summary>
    public static Mesh Barrier => (BarrierStock ??= new(() => MakeBarrier().ToMesh())).Value;
    private static Stock<Mesh>? BarrierStock;

    public static Mesh Fence => (FenceStock ??= new(() => MakeFence().ToMesh())).Value;
    private static Stock<Mesh>? FenceStock;

    /// <summary>
    /// Starts at the hinge at x = 0 and runs to -length. Seven stripes over 5.6 are 0.8 long, with
    /// centres at -0.4, -1.2 and so on to -5.2. An odd count puts the paint at both ends.
    /// </summary>
    private static Shape Boom(int stripes, float length, Color paint) =>
        Repeat(stripes, i =>
            Box(length / stripes, 0.22f, 0.18f)
                .Paint(i % 2 == 0 ? paint : Palette.White)
                .At(-(i + 0.5f) * length / stripes, 0, 0)
        );

    private static Shape MakePillar()
    {
        var foot = Box(1.15f, 0.3f, 1.15f, bevel: 0.06f).Paint(Palette.Concrete).On(0, 0, 0);
        var shaft = Box(0.92f, 1.5f, 0.92f, bevel: 0.08f).Paint(Palette.Silver, Palette.White).On(0, 0.1f, 0);
        var cap = Box(1.2f, 0.4f, 1.2f, bevel: 0.1f).Paint(Palette.Blue).Glossy().On(0, 1.55f, 0);
        var ball = Sphere(0.27f, 8, 5).Paint(Palette.Gold).Glossy().Glowing(0.3f).At(0, 2.14f, 0);
        // Turned about its hinge before it is moved to the pillar's side; the other order would
        // swing it about the pillar's foot. At 76 degrees its far end is about 2.2 above the hinge
        // and 0.56 further out.
        var boom = Boom(5, 2.3f, Palette.Orange).Turn(roll: -76).At(-0.56f, 0.75f, 0);
        return Group(foot, shaft, cap, ball, boom).Bottomless();
    }

    private static Shape MakeSign()
    {
        var legs = Box(0.2f, 1.7f, 0.2f).Paint(Palette.DarkWood).On(1.5f, 0, 0.15f).BothSides();
        var frame = Extrude(Outline.RoundedRectangle(4.2f, 1.3f, 0.25f), 0.2f, bevel: 0.05f).Paint(Palette.White);
        var face = Extrude(Outline.RoundedRectangle(3.96f, 1.06f, 0.16f), 0.24f).Paint(Palette.DarkBlue, Palette.Blue);
        return Group(legs, Group(frame, face).Turn(pitch: SignPitch).At(0, 2, 0));
    }

    private static Shape MakeBooth()
    {
        var walls = Box(1.9f, 2.1f, 1.9f, bevel: 0.08f).Paint(Palette.Canvas, Palette.White).On(0, 0, 0);
        var skirt = Box(2, 0.6f, 2, bevel: 0.06f).Paint(Palette.DarkRed).On(0, 0, 0);
        // Two boxes crossing inside the booth make all four windows. At 1.96 they stand 0.03 out
        // of the 1.9 walls on each side, or the walls would hide them.
        var windows = Group(Box(1.3f, 0.7f, 1.96f), Box(1.96f, 0.7f, 1.3f))
            .Paint(Palette.Glass)
            .Glossy()
            .At(0, 1.35f, 0);
        var roof = Box(2.6f, 0.75f, 2.6f, bevel: 0.08f).Taper(0.35f).Paint(Palette.Red).On(0, 2.05f, 0);
        var lamp = Sphere(0.24f, 8, 4).Paint(Palette.Lamp).Glowing().At(0, 2.92f, 0);
        return Group(walls, skirt, windows, roof, lamp).Bottomless();
    }

    /// <summary>
    /// The stands are at x = -2.8 and 2.8, so a barrier hinged at 2.8 ends over the other one.
    /// </summary>
    private static Shape MakeBarrierStands() =>
        Box(0.55f, 1.15f, 0.55f, bevel: 0.07f)
            .Paint(Palette.Gunmetal, Palette.Steel)
            .On(BarrierLength / 2, 0, 0)
            .BothSides();

    private static Shape MakeBarrier()
    {
        var weight = Box(0.6f, 0.45f, 0.35f, bevel: 0.06f).Paint(Palette.Gunmetal).At(0.35f, 0, 0);
        var disc = Cylinder(0.48f, 0.22f, 12).AlongZ().Paint(Palette.Red);
        var bar = Box(0.62f, 0.17f, 0.26f);
        // The disc sits halfway along the boom. It is 0.22 deep and its bar 0.26 against the
        // boom's 0.18, so both show on the front and the back.
        return Group(Boom(7, BarrierLength, Palette.Red), weight, Group(disc, bar).At(-BarrierLength / 2, 0, 0));
    }

    private static Shape MakeFence()
    {
        // Only the -x end has a post. Sections set FenceLength apart lend each other the missing
        // one, and the last in a run ends in bare rails.
        var post = Box(0.26f, 1.25f, 0.26f)
            .Taper(0.8f)
            .Soft(0.3f)
            .Paint(Palette.DarkWood, Palette.Wood)
            .On(-FenceLength / 2, 0, 0);
        var rails = Box(FenceLength, 0.2f, 0.1f).Paint(Palette.Wood.Lighter(0.15f)).At(0, 0.7f, 0).Row(2, y: 0.45f);
        return Group(post, rails).Bottomless();
    }
}
