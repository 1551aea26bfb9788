/*
 * Models a rocket, its launch pad, a hazard-striped plate and the buttons. Rocket, Launcher and
 * Socket build their meshes on first read; Buttons takes a colour and builds a button in it.
 * MakeRocket leaves the rocket upright and centred, from where Rocket lays it along +z and the
 * icon's private mesh fattens and leans it. Trefoil and Hazard draw flat markings, which callers
 * lift 0.01 above the surface beneath so that the two do not flicker.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Features;

/// <summary>The nuke, its launcher and the big button that fires it.</summary>
public static class NukeModels
{
    public const float RocketLength = 3.6f;
    public const float DeckHeight = 0.4f;

    /// <summary>
    /// The round plate, striped as a hazard, on which the hero stands to fire. As wide as the other platforms' plates,
    /// it leaves a buyer who is stepped back from the launcher's pad off it.
    /// </summary>
    public const float SocketRadius = 1;

    private const float Girth = 0.52f;

    /// <summary>Centred, with its nose toward +z.</summary>
    public static Mesh Rocket => (RocketStock ??= new(() => MakeRocket().AlongZ().ToMesh())).Value;
    private static Stock<Mesh>? RocketStock;
    public static Mesh Launcher => (LauncherStock ??= new(() => MakeLauncher().ToMesh())).Value;
    private static Stock<Mesh>? LauncherStock;
    public static Mesh Socket => (SocketStock ??= new(() => MakeSocket().ToMesh())).Value;
    private static Stock<Mesh>? SocketStock;

    public static readonly MeshShelf<Color> Buttons = new(colour => MakeButton(colour).ToMesh(name: "Launch button"));

    public static Sprite Icon { get; } = new MeshIcon("Nuke", 256, () => Leaning);

    private static Mesh Leaning =>
        (LeaningStock ??= new(() => MakeRocket().Scale(1.25f, 1, 1.25f).Turn(roll: 40).ToMesh())).Value;
    private static Stock<Mesh>? LeaningStock;

    private static Shape Trefoil(float radius)
    {
        // Drawn with an outer radius of 1, so that scaling by radius gives the final size.
        var blade = Flat(Outline.Of((-0.13f, 0.24f), (-0.5f, 0.86f), (0, 1), (0.5f, 0.86f), (0.13f, 0.24f)));
        return Group(blade.Around(3), Flat(Outline.Circle(0.17f, 8))).Scale(radius).Paint(Palette.Ink);
    }

    private static Shape MakeRocket()
    {
        var nozzle = Cone(0.42f, 0.35f, 10, top: 0.26f).Paint(Palette.Gunmetal).On(0, 0, 0);
        // Pairs are radius and height. The next section starts at the point where this one ends,
        // so a shared point must be changed in both, or the skin opens.
        var tail = Lathe(12, (0, 0.3f), (0.36f, 0.3f), (Girth, 0.9f), (Girth, 1.5f));
        var band = Lathe(12, (Girth, 1.5f), (Girth, 2.3f)).Paint(Palette.Gold);
        var neck = Lathe(12, (Girth, 2.3f), (Girth - 0.02f, 2.55f));
        var nose = Lathe(12, (Girth - 0.02f, 2.55f), (0.42f, 2.95f), (0.24f, 3.33f), (0, RocketLength))
            .Paint(Palette.Red);
        var fin = Extrude(Outline.Of((0.35f, 0.45f), (0.45f, 1.4f), (1, 0.7f), (1, 0.05f)), 0.11f).Paint(Palette.Red);
        var marks = Trefoil(0.33f).Turn(pitch: -90).At(0, 1.9f, -Girth - 0.01f).Around(2);
        // Modelled from the tail at y = 0 and lowered last by half its length, 1.8, so that it
        // turns about its middle.
        return Group(nozzle, tail, band, neck, nose, fin.Around(4).Turn(yaw: 45), marks)
            .Glossy()
            .At(0, -RocketLength / 2, 0);
    }

    private static Shape MakeLauncher()
    {
        var plinth = Prism(1.85f, DeckHeight, 8).Taper(0.92f).Paint(Palette.Concrete).On(0, 0, 0);
        var pit = Disc(1, Palette.Ink, Palette.Gunmetal).At(0, DeckHeight + 0.01f, 0);
        var stripes = Hazard(1.35f, 1).At(0, DeckHeight + 0.02f, 0);
        // Positions here are those before the final mirror: this desk at x = -1.8 ends up at 1.8.
        var desk = Box(0.7f, 0.8f, 0.55f, bevel: 0.08f).Paint(Palette.Blue).Glossy().On(-1.8f, 0, -0.9f);
        var screen = Box(0.5f, 0.04f, 0.36f).Paint(Palette.LightBlue).Glowing().At(-1.8f, 0.8f, -0.9f);
        var drums = Group(MakeDrum().At(-1.85f, 0, 1.2f), MakeDrum().At(-2.05f, 0, 0.45f));
        var gantry = MakeGantry().At(1.55f, 0, 0.55f);

        // With the gantry on the left, it does not hide the pad of the building behind.
        return Group(plinth, pit, stripes, desk, screen, drums, gantry).Mirror();
    }

    private static Shape MakeGantry()
    {
        const float storey = 0.8f;
        var legs = Box(0.11f, 4 * storey, 0.11f).On(0.3f, 0, 0.3f).BothSides().BothEnds();
        // A brace climbs one storey across one face, from 0.8 * i to 0.8 * (i + 1); the fourth
        // ends at 3.2, where the deck begins.
        var braces = Repeat(4, i =>
                Beam(new(-0.3f, i * storey, -0.3f), new(0.3f, (i + 1) * storey, -0.3f), 0.07f, 0.07f)
            )
            .Around(4);
        var deck = Box(0.95f, 0.12f, 0.95f, bevel: 0.04f).Paint(Palette.DarkBlue).On(0, 4 * storey, 0);
        // From the gantry's place at x = 1.55, z = 0.55 they reach x = 0.5, z = 0.19, about 0.53
        // from the pad's centre, just outside the rocket's radius of 0.52.
        var arms = Beam(new(-0.3f, 0, -0.1f), new(-1.05f, 0, -0.36f), 0.16f, 0.12f).Row(2, y: 1).At(0, 2.2f, 0);
        var beacon = Dome(0.2f, 8, 2).Paint(Palette.Red).Glowing().At(0, 4 * storey + 0.12f, 0);
        return Group(Group(legs, braces).Paint(Palette.Blue), deck, arms.Paint(Palette.Steel), beacon);
    }

    private static Shape MakeDrum()
    {
        var drum = Cylinder(0.34f, 0.8f, 9, bevel: 0.05f).Paint(Palette.Gold).On(0, 0, 0);
        return Group(drum, Trefoil(0.25f).At(0, 0.81f, 0));
    }

    private static Shape MakeSocket()
    {
        var plate = Cylinder(SocketRadius, 0.08f, 20).Paint(Palette.Gunmetal).On(0, 0, 0);
        return Group(plate, Hazard(SocketRadius - 0.05f, 0.75f).At(0, 0.09f, 0));
    }

    private static Shape MakeButton(Color colour)
    {
        var cap = Cylinder(0.7f, 0.26f, 18, bevel: 0.08f).Paint(colour).Glossy().Glowing(0.3f).On(0, 0, 0);
        // Trefoil comes painted in ink, so it is painted again here to show white on the cap.
        return Group(cap, Trefoil(0.5f).Paint(Palette.White).At(0, 0.27f, 0));
    }

    private static Shape Hazard(float radius, float hole)
    {
        // Must be even, or two stripes of one colour would meet where the ring closes.
        const int stripes = 20;
        var (sin, cos) = MathF.SinCos(MathF.Tau / stripes);
        // One stripe from heading 0 to 360 / 20 = 18 degrees, with straight edges. Copies turned
        // by 18 degrees share their sides, so the ring has no gaps; hole must stay below radius.
        var stripe = Flat(Outline.Of((0, hole), (0, radius), (sin * radius, cos * radius), (sin * hole, cos * hole)));
        return Repeat(stripes, i =>
            stripe.Paint(i % 2 == 0 ? Palette.Gold : Palette.Ink).Turn(yaw: 360f * i / stripes)
        );
    }
}
