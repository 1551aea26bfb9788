/*
 * Models a bus in three meshes: the body alone, one axle with its two wheels, and the whole bus.
 * MakeBody and MakeAxle supply the shapes for all of them, and each mesh is built on first use and
 * then kept. The body stands in its final place over the ground, whereas the axle is centred on
 * its own origin and has to be raised by WheelRadius for the tyres to touch y = 0.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Economy;

/// <summary>The yellow bus that brings the recruits.</summary>
public static class BusModels
{
    public const float WheelRadius = 0.52f;
    public const float Track = 1.02f;
    public const float FrontAxle = 1.75f;
    public const float RearAxle = -1.65f;

    private static readonly Color Pane = Color.Hex(0x27407E);
    private static readonly Color Glint = Color.Hex(0x6FA8F0);

    public static Mesh Body => field ??= MakeBody().ToMesh(shadow: Silhouette());

    /// <summary>Both wheels of an axle, centred on it.</summary>
    public static Mesh Axle => field ??= MakeAxle().ToMesh();

    /// <summary>On its wheels, for icons.</summary>
    public static Mesh Whole =>
        field ??= Group(MakeBody(), MakeAxle().At(0, WheelRadius, FrontAxle), MakeAxle().At(0, WheelRadius, RearAxle))
            .ToMesh();

    /// <summary>
    /// Two plain boxes stand in for cabin and bonnet in the shadow. They repeat those sizes by
    /// hand, so a change to the body's outline has to be made here too.
    /// </summary>
    private static Shape Silhouette() =>
        Group(Box(2.2f, 2.2f, 4.4f).On(0, 0.4f, -0.55f), Box(1.9f, 1, 1.2f).On(0, 0.4f, 2.15f));

    private static Shape MakeBody()
    {
        var cabin = RoundBox(2.2f, 2.05f, 4.4f, 0.26f).Paint(Palette.BusYellow).On(0, 0.42f, -0.55f);
        var bonnet = RoundBox(1.9f, 1.1f, 1.6f, 0.32f).Paint(Palette.BusYellow).On(0, 0.42f, 1.95f);
        var roof = RoundBox(2.26f, 0.42f, 4.46f, 0.2f).Paint(Palette.White).Glowing(0.12f).On(0, 2.22f, -0.55f);
        var stripe = Box(2.23f, 0.17f, 3.9f).Paint(Palette.Blue).At(0, 1.17f, -0.55f);
        // The cabin's sides are at x = ±1.1, its front at z = 1.65 and its back at -2.75. Panes
        // sit 0.01 outside these faces so that they don't coincide with the paintwork.
        var windows = Window(0.62f, 0.62f).Turn(yaw: 90).At(1.11f, 1.74f, -0.55f).Row(5, z: 0.78f).BothSides();
        var windscreen = Window(1.66f, 0.58f).At(0, 1.88f, 1.66f);
        var rearWindow = Window(1.5f, 0.58f).Turn(yaw: 180).At(0, 1.78f, -2.76f);
        // The warp lifts the circle's lower points to 0.08 above its centre, leaving an arch with
        // a flat foot. It must come before the move to WheelRadius, which puts that foot at y =
        // 0.6.
        var arch = Decal(Outline.Circle(0.6f, 12))
            .Paint(Palette.GoldEdge)
            .Turn(yaw: 90)
            .Warp(p => p with { Y = Math.Max(p.Y, 0.08f) });
        var grille = Box(0.8f, 0.07f, 0.04f).Paint(Palette.Gunmetal).At(0, 0.98f, 2.75f).Row(3, y: 0.15f);
        var lamps = Cylinder(0.16f, 0.14f, 8)
            .AlongZ()
            .Paint(Palette.Lamp)
            .Glowing(0.7f)
            .At(0.64f, 1.02f, 2.73f)
            .BothSides();
        var tailLamps = Box(0.26f, 0.2f, 0.08f).Paint(Palette.Red).Glowing(0.5f).At(0.7f, 1, -2.76f).BothSides();
        var bumper = Box(2.16f, 0.24f, 0.28f, bevel: 0.09f).Paint(Palette.Steel);
        var mirrors = Box(0.2f, 0.3f, 0.08f).Soft().Paint(Palette.Gunmetal).At(1.2f, 1.75f, 1.5f).BothSides();
        // The roof's top is at 2.22 + 0.42 = 2.64. The roundel lies 0.01 above it and the star a
        // little higher again, while the luggage starts exactly on it.
        var roundel = Flat(Outline.Circle(0.68f)).Paint(Palette.Blue).At(0, 2.65f, 0.55f);
        var star = Flat(Outline.Star(0.56f)).Turn(yaw: -90).Glowing(0.2f).At(0, 2.665f, 0.55f);

        var shell = Group(cabin, bonnet, roof, stripe).Glossy();
        var bumpers = Group(bumper.At(0, 0.52f, 2.76f), bumper.At(0, 0.52f, -2.78f));
        var glazing = Group(windows, windscreen, rearWindow, mirrors);
        var arches = arch.At(1.108f, WheelRadius, RearAxle).BothSides();
        return Group(
            shell,
            glazing,
            arches,
            grille,
            lamps,
            tailLamps,
            bumpers,
            roundel,
            star,
            Luggage().At(0, 2.64f, -1.55f)
        );
    }

    /// <summary>
    /// The pane is built upright, facing +z, and callers turn it to the side or the back. The glint
    /// lies 0.008 in front and scales with the height only, so its width is the same on all
    /// windows.
    /// </summary>
    private static Shape Window(float width, float height)
    {
        var pane = Decal(Outline.RoundedRectangle(width, height, 0.11f, steps: 2)).Paint(Pane);
        var glint = Decal(Outline.Rectangle(0.13f, height * 0.8f)).Lean(x: 0.26f).Paint(Glint).At(-0.13f, 0, 0.008f);
        return Group(pane, glint).Glowing(0.3f);
    }

    /// <summary>
    /// Here y = 0 is the roof. The legs reach from -0.02 to 0.18, so they sink into the roof below
    /// and into the rails above, leaving no gap.
    /// </summary>
    private static Shape Luggage()
    {
        var rails = Box(0.08f, 0.08f, 2.1f).Paint(Palette.Gunmetal).At(0.86f, 0.2f, 0).BothSides();
        var legs = Box(0.07f, 0.2f, 0.07f).Paint(Palette.Gunmetal).At(0.86f, 0.08f, 0.8f).BothSides().BothEnds();
        var kitbag = Box(1.35f, 0.36f, 0.8f, bevel: 0.13f).Paint(Palette.Olive).On(0, 0, -0.46f);
        var trunk = Box(0.85f, 0.42f, 0.66f, bevel: 0.08f).Paint(Palette.Wood).On(-0.28f, 0, 0.46f);
        var satchel = Box(0.46f, 0.3f, 0.6f, bevel: 0.1f).Paint(Palette.Blue).On(0.46f, 0, 0.46f);
        return Group(rails, legs, kitbag, trunk, satchel);
    }

    /// <summary>
    /// A wheel is built lying flat, with hub and spokes stacked on its upper face, then tipped onto
    /// the x axis, moved out to Track and repeated on the other side. Moving it before tipping
    /// would displace it along the wrong axis.
    /// </summary>
    private static Shape MakeAxle()
    {
        var tyre = Cylinder(WheelRadius, 0.38f, 12, bevel: 0.1f).Paint(Palette.Rubber);
        var hub = Cone(0.31f, 0.06f, 10, top: 0.25f).Paint(Palette.Silver).At(0, 0.21f, 0);
        var spokes = Flat(Outline.Cross(0.4f, 0.1f)).Paint(Palette.SilverEdge).At(0, 0.248f, 0);
        return Group(tyre, hub, spokes).AlongX().At(Track, 0, 0).BothSides();
    }
}
