/*
 * Builds the shelter, sign and painted bay of a bus stop, each made at the first read of its
 * property and kept in that property's backing field. The recipes are independent and share only
 * the orientation: what faces the road is placed at negative z or turned there at the end.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Economy;

/// <summary>What stands and is painted at a bus stop. It faces the road, toward -z.</summary>
public static class StopModels
{
    public static Mesh Shelter => field ??= MakeShelter().ToMesh();

    public static Mesh Sign => field ??= MakeSign().ToMesh();

    /// <summary>The bay on the asphalt.</summary>
    public static Mesh Bay => field ??= MakeBay().ToMesh();

    private static Shape MakeShelter()
    {
        // An odd count makes i - stripes / 2 run evenly from -3 to 3, which centres the 2.94 wide
        // awning, and gives both ends the same orange.
        const int stripes = 7;
        const float stripeWidth = 0.42f;

        // The pitch lowers the road edge by about 0.15, to roughly 1.97, where the flap's upper
        // part covers it. Posts and brackets end at the cloth's height at their own z, so a new
        // pitch means new heights for them.
        var cloth = Box(stripeWidth, 0.1f, 1.2f).Turn(pitch: -14).At(0, 2.12f, 0);
        var flap = Extrude(Outline.RoundedRectangle(stripeWidth, 0.34f, 0.15f, steps: 2), 0.06f).At(0, 1.86f, -0.59f);
        // Cloth and flap are left unpainted above so that each stripe can colour the pair here.
        var awning = Repeat(stripes, i =>
            Group(cloth, flap)
                .Paint(i % 2 == 0 ? Palette.Orange : Palette.White)
                .At((i - stripes / 2) * stripeWidth, 0, 0)
        );
        var posts = Box(0.13f, 2.2f, 0.13f).Soft().Paint(Palette.Steel).On(1.3f, 0, 0.42f).BothSides();
        var brackets = Beam(new(1.3f, 1.5f, 0.42f), new(1.3f, 1.98f, -0.3f), 0.08f, 0.08f)
            .Paint(Palette.Steel)
            .BothSides();
        var pane = Box(2.5f, 1.2f, 0.05f).Paint(Palette.LightBlue, Palette.Glass).Glowing(0.3f).On(0, 0.7f, 0.42f);
        var seat = Box(2.1f, 0.13f, 0.55f, bevel: 0.04f).Paint(Palette.Wood).On(0, 0.38f, -0.05f);
        var legs = Box(0.14f, 0.38f, 0.45f).Paint(Palette.DarkWood).On(0.8f, 0, -0.05f).BothSides();
        return Group(awning.Glowing(0.1f), posts, brackets, pane, seat, legs);
    }

    private static Shape MakeSign()
    {
        var foot = Cone(0.22f, 0.16f, 8, top: 0.12f).Paint(Palette.Gunmetal).On(0, 0, 0);
        var pole = Cylinder(0.055f, 1.9f, 6).Paint(Palette.Steel).On(0, 0, 0);
        // The sign is drawn facing +z in layers 0.01 apart, starting from the plate's face at
        // 0.04, so that no two colours share a plane. The whole board is then turned to the road.
        var plate = Cylinder(0.5f, 0.08f, 14).AlongZ();
        var face = Decal(Outline.Circle(0.43f, 14)).Paint(Palette.Blue).At(0, 0, 0.05f);
        var bus = Decal(Outline.RoundedRectangle(0.5f, 0.44f, 0.08f, steps: 2)).At(0, 0.03f, 0.06f);
        var windscreen = Decal(Outline.Rectangle(0.38f, 0.17f)).Paint(Palette.DarkBlue).At(0, 0.1f, 0.07f);
        // They overlap the lower edge of the bus in the same plane, which does not show because
        // both have the same colour.
        var wheels = Decal(Outline.Rectangle(0.11f, 0.1f)).At(0.15f, -0.22f, 0.06f).BothSides();
        var board = Group(plate, face, bus, windscreen, wheels).Glowing(0.3f).Turn(pitch: -22, yaw: 180);
        return Group(foot, pole, board.At(0, 2.05f, -0.06f));
    }

    private static Shape MakeBay()
    {
        var paint = Color.Mix(Palette.BusYellow, Palette.White, 0.25f);
        var edge = Border(Outline.RoundedRectangle(5.6f, 2.4f, 0.3f), 0.11f, paint, paint);
        // The quarter turn aligns the chevrons with the row, which runs along x, the bay's long
        // side.
        var arrows = Flat(Outline.Chevron(1.2f, 0.7f, 0.26f)).Turn(yaw: 90).Paint(paint).Row(3, x: 0.85f);
        return Group(edge, arrows);
    }
}
