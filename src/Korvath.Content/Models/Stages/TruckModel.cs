/*
 * Builds a truck that faces +z, as two meshes: a body without wheels, and an axle with a wheel on
 * either side. The axle is centred on the origin, so it can be turned about x by itself and must
 * be raised by WheelRadius to stand on the ground. Both meshes are made through a Stock that is
 * created on first read.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Stages;

/// <summary>The covered truck that carries the base from stage to stage. Narrow, so that the hero passes between two.</summary>
internal static class TruckModel
{
    public const float WheelRadius = 0.38f;
    public const float AxleZ = 0.9f;
    public const float WheelX = 0.68f;

    public static Mesh Body =>
        (BodyStock ??= new(() => MakeBody().ToMesh(shadow: Box(1.4f, 1.5f, 2.8f).On(0, 0.3f, 0)))).Value;
    private static Stock<Mesh>? BodyStock;

    /// <summary>Two wheels, centred on their axis.</summary>
    public static Mesh Axle => (AxleStock ??= new(() => MakeAxle().ToMesh())).Value;
    private static Stock<Mesh>? AxleStock;

    private static Shape MakeBody()
    {
        var chassis = Box(1.15f, 0.25f, 2.9f).Paint(Palette.Gunmetal).At(0, 0.48f, 0);
        var cab = Box(1.36f, 1.05f, 0.95f, bevel: 0.16f).Paint(Palette.Blue).Glossy().On(0, 0.55f, 0.68f);
        var bonnet = Box(1.2f, 0.55f, 0.6f, bevel: 0.13f).Paint(Palette.Blue).Glossy().On(0, 0.55f, 1.26f);
        // One box runs through the cab from front to back and one from side to side. Each stands
        // 0.015 out of the walls, which is what makes the glass visible.
        var windows = Group(Box(1.05f, 0.36f, 0.98f), Box(1.39f, 0.36f, 0.55f))
            .Paint(Palette.Glass)
            .Glossy()
            .At(0, 1.27f, 0.68f);
        var lamps = Box(0.22f, 0.2f, 0.08f).Paint(Palette.Lamp).Glowing().At(0.38f, 0.85f, 1.56f).BothSides();
        var bed = Box(1.5f, 0.45f, 1.75f, bevel: 0.06f).Paint(Palette.DarkBlue).On(0, 0.6f, -0.68f);
        var cover = RoundBox(1.42f, 1.2f, 1.68f, 0.3f)
            .Paint(Palette.Canvas.Darker(0.08f), Palette.Canvas)
            .On(0, 0.75f, -0.68f);
        var straps = Box(1.47f, 1.22f, 0.12f, bevel: 0.05f)
            .Taper(0.8f, 1)
            .Paint(Palette.Wood)
            .On(0, 0.76f, -0.68f)
            .Row(2, z: 1.1f);
        // The cover ends at 1.95, so the star floats 0.015 above it; at the same height the two
        // surfaces would flicker.
        var star = Flat(Outline.Star(0.42f)).Paint(Palette.Blue).At(0, 1.965f, -0.68f);
        // Centred on the cover's back face at z = -1.52, so half its depth stands out.
        var opening = Box(0.85f, 0.6f, 0.04f).Taper(0.5f, 1).Paint(Palette.Ink).On(0, 1.05f, -1.52f);
        var rearLamps = Box(0.2f, 0.16f, 0.06f).Paint(Palette.Red).Glowing(0.7f).At(0.55f, 0.8f, -1.56f).BothSides();
        return Group(chassis, cab, bonnet, windows, lamps, bed, cover, straps, star, opening, rearLamps);
    }

    private static Shape MakeAxle()
    {
        var tyre = Cylinder(WheelRadius, 0.3f, 10).Paint(Palette.Rubber);
        var hub = Prism(0.2f, 0.34f, 5).Paint(Palette.Silver);
        // The wheels are laid along x before they are moved out; the copy on the other side then
        // mirrors a finished wheel.
        return Group(tyre, hub).AlongX().At(WheelX, 0, 0).BothSides();
    }
}
