/*
 * Builds the five camp halls from simple solids and hands each out as a mesh. Of maps a training
 * building to a mesh property, which creates a stock holder at its first read, keeps it in a
 * static field and takes the mesh from Value, with a Make method as the recipe. The recipes share
 * Depth and Front, so their front walls lie in one plane, while Facing, Arch and Vault supply
 * recurring pieces. Symmetrical details are modelled once and mirrored across the hall.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Economy;

/// <summary>The main building of each camp, centred, with its door toward -z.</summary>
public static class Halls
{
    /// <summary>
    /// Walls, floors and Front follow this value, but literal z positions do not: the tent's rope
    /// and peg, for example, stay at 1.3 and 1.55 and must be moved by hand.
    /// </summary>
    public const float Depth = 2.7f;

    private const float Front = -Depth / 2;

    private static readonly Color Doorway = Color.Hex(0x232A5C);

    public static Mesh Tent => (TentStock ??= new(() => MakeTent().ToMesh())).Value;
    private static Stock<Mesh>? TentStock;
    public static Mesh Hut => (HutStock ??= new(() => MakeHut().ToMesh())).Value;
    private static Stock<Mesh>? HutStock;
    public static Mesh Arsenal => (ArsenalStock ??= new(() => MakeArsenal().ToMesh())).Value;
    private static Stock<Mesh>? ArsenalStock;
    public static Mesh Works =>
        (WorksStock ??= new(() => MakeWorks(Palette.Olive, Palette.Silver, Palette.Steel).ToMesh())).Value;
    private static Stock<Mesh>? WorksStock;
    public static Mesh HeavyWorks =>
        (HeavyWorksStock ??= new(() => MakeWorks(Palette.Gunmetal, Palette.Steel, Palette.Gold).ToMesh())).Value;
    private static Stock<Mesh>? HeavyWorksStock;

    /// <summary>
    /// Works and HeavyWorks share one recipe and differ in colours alone. A new kind of camp needs
    /// its own arm here, or asking for its hall throws.
    /// </summary>
    public static Mesh Of(BuildType camp) =>
        camp switch
        {
            BuildType.TrainingSolder => Tent,
            BuildType.TrainingMachineGun => Hut,
            BuildType.TrainingGrenadier => Arsenal,
            BuildType.TrainingTank => Works,
            BuildType.TrainingTank_1 => HeavyWorks,
            _ => throw new ArgumentOutOfRangeException(nameof(camp), camp, "This kind of building is not a camp."),
        };

    /// <summary>The riflemen's striped ridge tent.</summary>
    private static Shape MakeTent()
    {
        // Keep this odd. The integer division in i - stripes / 2 gives -2 to 2 for five stripes,
        // which centres the roof; an even count would shift it by half a stripe.
        const int stripes = 5;
        // The extra 0.16 makes the roof overhang the canvas by 0.08 at each end: five stripes of
        // 0.572 span 2.86 against a depth of 2.7.
        const float stripeDepth = (Depth + 0.16f) / stripes;
        var pale = Color.Mix(Palette.Blue, Palette.LightBlue, 0.55f);

        var floor = Box(4.2f, 0.12f, Depth + 0.3f, bevel: 0.04f).Paint(Palette.Wood).On(0, 0, 0);
        var canvas = Extrude(Outline.Of((-1.9f, 0.1f), (-1.8f, 1.1f), (0, 2.35f), (1.8f, 1.1f), (1.9f, 0.1f)), Depth)
            .Paint(Palette.Canvas)
            .Glowing(0.15f);
        // One slope only, from the ridge at x = 0 down to the eave at 2.1; BothSides adds the
        // other.
        var slope = Extrude(Outline.Of((0, 2.34f), (0, 2.46f), (2.1f, 1.02f), (2.05f, 0.92f)), stripeDepth);
        var roof = Repeat(stripes, i =>
            slope.Paint(i % 2 == 0 ? Palette.Blue : pale).At(0, 0, (i - stripes / 2) * stripeDepth)
        );
        // Flat discs with a radius of half a stripe, so neighbours touch and each scallop hangs
        // under its own stripe at the eave.
        var hem = Cylinder(stripeDepth / 2, 0.05f, 8)
            .AlongX()
            .Scale(1, 0.7f, 1)
            .Turn(roll: 25)
            .At(2.12f, 0.9f, 0)
            .Row(stripes, z: stripeDepth);
        var ridge = Cylinder(0.11f, Depth + 0.5f, 8).AlongZ().Paint(Palette.DarkBlue).At(0, 2.46f, 0);
        var door = Facing(Outline.Of((-0.75f, 0.12f), (0, 1.85f), (0.75f, 0.12f)), Doorway).BothEnds();
        var flaps = Rod(new(0.82f, 0.12f, Front - 0.05f), new(0.03f, 1.9f, Front - 0.03f), 0.19f, endRadius: 0.07f)
            .Paint(Palette.Blue);
        var rope = Rod(new(2.02f, 1, 1.3f), new(2.36f, 0.12f, 1.55f), 0.03f, sides: 4).Paint(Palette.Canvas);
        var peg = Cylinder(0.07f, 0.3f, 5).Paint(Palette.DarkWood).On(2.36f, 0, 1.55f);
        // Rope and peg are mirrored to the far end first and then across, giving four corners. The
        // flaps are only mirrored across, so they stay at the front, while the door is painted on
        // both ends.
        return Group(floor, canvas, ridge, door, Group(roof, hem, flaps, Group(rope, peg).BothEnds()).BothSides());
    }

    /// <summary>The machine gunners' arched steel hut, striped like their helmets.</summary>
    private static Shape MakeHut()
    {
        var plinth = Box(4.5f, 0.14f, Depth + 0.3f, bevel: 0.05f).Paint(Palette.Concrete).On(0, 0, 0);
        var shell = Vault(2.05f, Depth)
            .Paint(Palette.DarkBlue, Color.Mix(Palette.DarkBlue, Palette.Blue, 0.5f))
            .Glossy();
        // The spacing of 1.27 plus half a rib's thickness, 0.07, puts the outer ribs' faces at
        // 1.34, just inside the shell's end at 1.35.
        var ribs = Extrude(Arch(4.24f, 2.28f), 0.14f).Paint(Palette.Steel).Row(3, z: Depth / 2 - 0.08f);
        // A second vault, 0.02 larger in radius so that it lies over the shell, cut down to the
        // faces near the crown.
        var stripe = Vault(2.07f, Depth - 0.3f).Without(face => Math.Abs(face.Centre.X) > 0.45f).Paint(Palette.Gold);
        var wall = Facing(Arch(3.9f, 2.1f), Palette.Silver).Glowing(0.15f);
        var frame = Extrude(Outline.RoundedRectangle(1.4f, 1.62f, 0.2f), 0.16f).Paint(Palette.Gold).On(0, 0.1f, Front);
        // Facing already places the decal 0.015 before the front wall, so this z is added to that.
        // The frame reaches 0.08 out from the wall, and the same offset here keeps the door 0.015
        // ahead of it; a smaller one would bury the door in the frame.
        var door = Facing(Outline.RoundedRectangle(1.1f, 1.44f, 0.14f), Doorway).At(0, 0.85f, -0.08f);
        var porthole = Group(
            Cylinder(0.29f, 0.1f).Paint(Palette.DarkBlue),
            Cylinder(0.2f, 0.14f).Paint(Palette.Glass).Glowing(0.4f)
        );
        // Centred on its own middle, so placing it at y = 2.05 puts the lower end at 1.65, below
        // the shell's surface of about 1.78 at x = -1.2. That leaves no gap under the pipe.
        var stovepipe = Group(
            Cylinder(0.14f, 0.8f, 8).Paint(Palette.Gunmetal),
            Cone(0.27f, 0.2f, 8).Paint(Palette.Steel).At(0, 0.5f, 0)
        );
        var rounds = YardProps.Round.Scale(1.25f).At(0, 0.14f, 0).Row(3, x: 0.3f);
        var portholes = porthole.AlongZ().At(1.22f, 1.05f, Front - 0.02f).BothSides();
        return Group(
            plinth,
            shell,
            ribs,
            stripe,
            wall,
            frame,
            door,
            portholes,
            stovepipe.At(-1.2f, 2.05f, 0.6f),
            rounds.At(1.62f, 0, Front - 0.12f)
        );
    }

    /// <summary>The grenadiers' brick magazine, with a bomb on its roof.</summary>
    private static Shape MakeArsenal()
    {
        var plinth = Box(4.4f, 0.14f, Depth + 0.3f, bevel: 0.05f).Paint(Palette.Concrete).On(0, 0, 0);
        var walls = Box(3.7f, 1.65f, Depth).Paint(Palette.Brick).Glowing(0.1f).On(0, 0.1f, 0);
        // The middle row is shifted by 0.16 like a brick bond: x is 1.08, 1.24, 1.08 for rows 0, 1
        // and 2.
        var bricks = Repeat(3, row =>
            Facing(Outline.Rectangle(0.36f, 0.15f), Palette.LightRed).At(1.08f + row % 2 * 0.16f, 0.45f + row * 0.4f, 0)
        );
        var towers = Cylinder(0.4f, 1.9f, 8).Faceted().Paint(Palette.Canvas).On(1.78f, 0.1f, Depth / 2 - 0.2f);
        // The base height of 2 is the towers' foot at 0.1 plus their height of 1.9; change them
        // together.
        var caps = Cone(0.52f, 0.5f, 8).Faceted().Paint(Palette.Blue).On(1.78f, 2, Depth / 2 - 0.2f);
        var cornice = Box(3.9f, 0.16f, Depth + 0.2f, bevel: 0.05f).Paint(Palette.Canvas).On(0, 1.7f, 0);
        var roof = Box(3.4f, 0.26f, Depth - 0.2f).Taper(0.75f).Paint(Palette.Orange).On(0, 1.86f, 0);
        var frame = Extrude(Arch(1.55f, 1.62f), 0.18f).Paint(Palette.Canvas).On(0, 0.1f, Front);
        var door = Facing(Arch(1.2f, 1.42f), Doorway).At(0, 0.13f, -0.09f);
        var corners = Group(towers, caps).BothEnds();
        return Group(
            plinth,
            walls,
            cornice,
            roof,
            frame,
            door,
            Group(bricks, corners).BothSides(),
            Bomb().At(0, 2.62f, -0.55f)
        );
    }

    /// <summary>
    /// Centred on the ball, not on its base. MakeArsenal's height of 2.62 therefore puts the lowest
    /// point at 1.96, sunk 0.16 into the roof, whose top is at 2.12.
    /// </summary>
    private static Shape Bomb()
    {
        var ball = Sphere(0.66f, 12, 8).Paint(Palette.Gunmetal).Glossy(0.9f);
        // The star is moved just outside the ball's radius before it is turned, so the turn swings
        // it around the ball to the door side. Turning first would leave it at +z.
        var star = Decal(Outline.Star(0.34f))
            .Paint(Palette.Gold)
            .Glowing(0.3f)
            .At(0, 0, 0.68f)
            .Turn(pitch: -32, yaw: 180);
        var neck = Cylinder(0.2f, 0.22f, 8).Paint(Palette.Steel).At(0, 0.7f, 0);
        var fuse = Pipe(0.05f, 5, new(0, 0.75f, 0), new(0.04f, 0.98f, 0), new(0.22f, 1.08f, 0)).Paint(Palette.Canvas);
        var spark = Gem(0.15f).Paint(Palette.Gold).Glowing().At(0.28f, 1.1f, 0);
        // Neck, fuse and spark are built upright and tilted as one group about the ball's centre,
        // which keeps them joined.
        return Group(ball, star, Group(neck, fuse, spark).Turn(roll: -32));
    }

    /// <summary>The tank works: narrower than the rest, to leave room for the lift beside it.</summary>
    private static Shape MakeWorks(Color roof, Color wall, Color trim)
    {
        var plinth = Box(3.6f, 0.14f, Depth + 0.3f, bevel: 0.05f).Paint(Palette.Concrete).On(0, 0, 0);
        var walls = Box(3.3f, 1.75f, Depth).Paint(wall).Glowing(0.12f).On(0, 0.1f, 0);
        // One sawtooth, 1.1 wide. Three of them in a row of the same spacing cover the 3.3 width
        // of the walls exactly.
        var gable = Extrude(Outline.Of((-0.55f, 0), (0.55f, 0.62f), (0.55f, 0)), Depth).Paint(wall).Glowing(0.12f);
        var sheet = Extrude(Outline.Of((-0.6f, -0.03f), (-0.6f, 0.07f), (0.5f, 0.7f), (0.5f, 0.6f)), Depth + 0.24f)
            .Paint(roof)
            .Glossy();
        // Its upper edge follows the sheet's slope about 0.01 above it, so a change to the sheet's
        // outline has to be repeated here.
        var skylight = Extrude(Outline.Of((-0.25f, 0.28f), (0.25f, 0.57f), (0.25f, 0.5f)), 0.7f)
            .Paint(Palette.Glass)
            .Glowing(0.3f)
            .Row(2, z: 1.2f);
        var teeth = Group(gable, sheet, skylight).At(0, 1.85f, 0).Row(3, x: 1.1f);
        // Off centre to leave wall for the cog: the frame begins at x = -0.35, and the cog ends at
        // -0.5.
        var frame = Box(1.6f, 1.6f, 0.16f, bevel: 0.04f).Paint(trim).On(0.45f, 0.1f, Front);
        var door = Facing(Outline.Rectangle(1.3f, 1.42f), Doorway).At(0.45f, 0.85f, -0.08f);
        var lintel = YardProps
            .Striped(1.7f, 0.2f, 0.24f, 7, Palette.Gold, Palette.Rubber)
            .At(0.45f, 1.7f, Front - 0.02f);
        var cog = Extrude(Outline.Gear(0.48f), 0.1f).Paint(Palette.Gold).Glowing(0.2f).At(-0.98f, 1.05f, Front - 0.04f);
        var hub = Facing(Outline.Circle(0.17f, 10), roof).At(-0.98f, 1.05f, -0.09f);
        // Striped builds along x, so the roll stands it upright. Centred at 2.5 with a length of
        // 1.6 it ends at 3.3, and the flue lies 0.01 above that.
        var chimney = YardProps
            .Striped(1.6f, 0.5f, 0.5f, 4, Palette.White, Palette.Orange)
            .Turn(roll: 90)
            .Soft()
            .At(-1.3f, 2.5f, 0.2f);
        var flue = Flat(Outline.Rectangle(0.34f, 0.34f)).Paint(Palette.Rubber).At(-1.3f, 3.31f, 0.2f);
        return Group(plinth, walls, teeth, frame, door, lintel, cog, hub, chimney, flue);
    }

    /// <summary>Painted on the front wall.</summary>
    private static Shape Facing(Outline outline, Color colour) =>
        Decal(outline).Paint(colour).Turn(yaw: 180).At(0, 0, Front - 0.015f);

    /// <summary>Half an oval, standing on y = 0.</summary>
    private static Outline Arch(float width, float height)
    {
        // Thirteen points from angle 0 to pi, running from the right foot over the top, reached at
        // step 6, to the left foot.
        const int steps = 12;
        var angles = Enumerable.Range(0, steps + 1).Select(i => MathF.PI * i / steps);
        return Outline.Of(angles.Select(angle => new Vector2(MathF.Cos(angle) * width / 2, MathF.Sin(angle) * height)));
    }

    /// <summary>
    /// An open tube without end caps, laid along z and then halved. The cut must come after AlongZ,
    /// since before it y runs along the tube's length. The small negative limit keeps faces centred
    /// on y = 0 from being lost to rounding.
    /// </summary>
    private static Shape Vault(float radius, float depth) =>
        Lathe(28, (radius, -depth / 2), (radius, depth / 2))
            .AlongZ()
            .Scale(1, 1.07f, 1)
            .Without(face => face.Centre.Y < -0.01f);
}
