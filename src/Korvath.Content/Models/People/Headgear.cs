/*
 * Makes hats and hair as shapes to be passed to Faces.Head with the rest of a head. Hats are
 * modelled round their own base at the origin, and Don then tips them back and lifts them onto the
 * skull. Hair and Nape skip Don and place themselves. The helmets share one Shell, onto which
 * OnTop and InFront project their marks, so a change to its profile moves the marks too. Head adds
 * its own tilt afterwards: a hat ends up at -10 - 11 = -21 degrees.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.People;

/// <summary>Hats and hair, placed on the upright head. Troops are seen from behind: the top tells the kind.</summary>
internal static class Headgear
{
    private const int Sides = 12;

    /// <summary>Pushed back by this much more than the head, to keep the brim off the eyes.</summary>
    private const float Tilt = -10;

    private static readonly Twin<Shape> Shells = new(() =>
        Lathe(Sides, (0.415f, 0.055f), (0.385f, 0.2f), (0.245f, 0.335f), (0, 0.375f))
    );

    private static Shape Shell => Shells.Value;

    public static Shape RiflemanHelmet(Livery side, Color insignia, Color brim)
    {
        var star = OnTop(Outline.Star(0.225f)).Paint(insignia);
        var chevron = InFront(Outline.Chevron(0.22f, 0.125f, 0.06f)).Paint(insignia);
        return Don(Helmet(side.Main, brim), star, chevron);
    }

    public static Shape AssaultHelmet(Livery side)
    {
        var chevrons = Flat(Outline.Chevron(0.34f, 0.2f, 0.085f)).Row(2, z: 0.15f).Onto(Shell, lift: 0.025f);
        // Picks the lowest ring by height: its facets are centred near 0.13, those of the next
        // ring near 0.27. The limit must stay between the two if the profile changes.
        var band = Shell.Paint(side.Main).PaintWhere(facet => facet.Centre.Y < 0.2f, Palette.Gunmetal).Glossy();
        return Don(band, Brim(side.Main), chevrons.Glowing(0.3f));
    }

    public static Shape GunnerHelmet(Livery side, Color stripe, Color brim)
    {
        // The strip needs a point wherever the shell bends, or it would cut through the corner.
        // The ring of radius 0.245 has flat sides 0.245 × cos 15° ≈ 0.237 from the axis, hence
        // 0.236.
        Vector2[] overTheTop = [new(0, -0.37f), new(0, -0.236f), new(0, 0), new(0, 0.236f), new(0, 0.368f)];
        var crest = Strip(0.125f, overTheTop).Onto(Shell, lift: 0.028f).Paint(stripe).Glowing(0.3f);
        // The crest was fitted to the plain Shell, so helmet and crest are enlarged as one group;
        // scaling the helmet alone would bury the crest.
        return Don(Group(Helmet(side.Dark, brim), crest).Scale(1.07f, 1.1f, 1.07f).At(0, -0.015f, 0));
    }

    public static Shape GrenadierCap(Color cloth, Color crown, Color frames)
    {
        var strap = Lathe(10, (0.385f, -0.01f), (0.39f, 0.1f)).Paint(Palette.Gunmetal);
        var cap = Lathe(10, (0.39f, 0.1f), (0.34f, 0.23f), (0.21f, 0.325f)).Paint(cloth).Glossy();
        var top = Lathe(10, (0.21f, 0.325f), (0, 0.37f)).Paint(crown).Glowing(0.2f);
        var frame = Lathe(6, (0.13f, -0.07f), (0.125f, 0.04f)).Paint(frames);
        var rim = Flat(Outline.Circle(0.125f, 6)).Turn(yaw: 30).Paint(frames).At(0, 0.04f, 0);
        // Sits 0.006 above the rim's disc, so that the rim shows only as a border round it.
        var lens = Flat(Outline.Circle(0.085f, 6)).Turn(yaw: 30).Paint(Palette.Orange).Glowing(0.6f).At(0, 0.046f, 0);
        // A pitch of 80 swings the goggles from facing up to facing almost straight ahead, and the
        // yaw turns each one a little outwards once mirrored.
        var goggles = Group(frame, rim, lens).Turn(pitch: 80, yaw: 20).At(0.145f, 0.125f, 0.35f).BothSides();
        return Don(strap, cap, top, goggles);
    }

    public static Shape MedicHelmet(Livery side)
    {
        var crosses = Group(OnTop(Outline.Cross(0.44f, 0.15f)), InFront(Outline.Cross(0.19f, 0.065f)));
        return Don(Helmet(Palette.White, side.Main), crosses.Paint(Palette.MedicGreen));
    }

    public static Shape PeakedCap(Color top, Color underside, Color star)
    {
        var band = Lathe(14, (0.38f, 0), (0.385f, 0.12f)).Paint(Palette.Gold).Glossy();
        var flare = Lathe(14, (0.385f, 0.12f), (0.49f, 0.21f), (0.48f, 0.26f), (0.42f, 0.3f)).Paint(underside);
        var crown = Lathe(14, (0.42f, 0.3f), (0.28f, 0.37f), (0, 0.39f)).Paint(top).Glowing(0.1f);
        var peak = Slab(Outline.Oval(0.62f, 0.42f, 10), 0.035f)
            .Paint(Palette.DarkBlue)
            .Glossy(0.8f)
            .At(0, 0.04f, 0.29f);
        var badge = Extrude(Outline.Star(0.135f), 0.04f).Paint(Palette.Gold).Glowing(0.45f).Turn(pitch: 12);
        // Projected while the crown is still upright, then grouped with it, so that both take the
        // later turns together.
        var mark = Flat(Outline.Star(0.25f)).Onto(crown, lift: 0.016f).Paint(star);

        // Pulled down at the front, or from behind its top would hide the whole man.
        var cap = Group(band, flare, crown, peak, badge.At(0, 0.2f, 0.5f), mark);
        // This forward 6 works against Don's -10 and leaves the cap tipped back by 4 degrees on
        // the upright head.
        return Don(cap.Turn(pitch: 6).At(0, 0.04f, 0));
    }

    public static Shape Crown(Color velvet)
    {
        var fur = Torus(0.36f, 0.075f, 12, 5).Glowing(0.2f).At(0, 0.04f, 0);
        var cushion = Dome(0.36f, 12).Scale(1, 0.95f, 1).Paint(velvet).At(0, 0.06f, 0);
        // A bare band with no thickness and an open top, so its inside has to be drawn as well.
        var circlet = Lathe(12, (0.385f, 0.08f), (0.42f, 0.2f)).TwoSided();
        var point = Group(Wedge(0.3f, 0.24f, 0.04f).At(0, 0.12f, 0), Sphere(0.055f, 5, 3).At(0, 0.25f, 0));
        // The point leans outwards and moves to the rim before Around copies it at every 60
        // degrees; moved afterwards, the whole ring would be off centre.
        var points = point.Turn(pitch: 16).At(0, 0.19f, 0.39f).Around(6);
        var orb = Sphere(0.085f, 6, 4).At(0, 0.45f, 0);
        var jewel = Gem(0.07f).Paint(Palette.LightBlue).Glowing(0.5f).At(0, 0.2f, 0.42f);
        return Don(fur, cushion, Group(circlet, points, orb).Paint(Palette.Gold).Glossy().Glowing(0.35f), jewel);
    }

    public static Shape Beret(Color felt)
    {
        var band = Lathe(12, (0.385f, -0.01f), (0.39f, 0.13f)).Paint(Bodies.Leather);
        var crown = Lathe(12, (0.34f, 0.05f), (0.5f, 0.15f), (0.48f, 0.24f), (0.3f, 0.32f), (0, 0.34f)).Paint(felt);
        var mark = Flat(Outline.Star(0.25f)).Onto(crown, lift: 0.02f).Paint(Palette.Gold).Glowing(0.4f);
        var badge = Extrude(Outline.Star(0.1f), 0.04f).Paint(Palette.Gold).Glowing(0.45f).At(-0.12f, 0.18f, 0.49f);
        return Don(
            band,
            Group(crown, mark, badge).Scale(0.92f, 1, 0.92f).Turn(pitch: 7, roll: -11).At(0.03f, 0.04f, 0)
        );
    }

    public static Shape WorkCap(Color cloth)
    {
        var cap = Dome(0.385f, Sides).Scale(1, 0.85f, 1).Paint(cloth);
        // Turned about its own centre before it is placed, which lifts the front edge and lowers
        // the back one into the cap.
        var peak = Slab(Outline.Oval(0.56f, 0.46f, 8), 0.04f).Paint(cloth.Darker(0.15f)).Turn(pitch: -12);
        var badge = Decal(Outline.Arrow(0.2f, 0.19f, 0.09f)).At(0, 0.18f, 0).Onto(cap, lift: 0.025f).Glowing(0.3f);
        return Don(cap, peak.At(0, 0.04f, 0.33f), badge);
    }

    public static Shape Hair(Color colour)
    {
        var mop = Lathe(10, (0.33f, -0.04f), (0.395f, 0.06f), (0.365f, 0.21f), (0.23f, 0.325f), (0, 0.36f));
        var quiff = Sphere(0.15f, 6, 3).Scale(1.45f, 0.8f, 1).Turn(roll: 14).At(-0.06f, 0.13f, 0.31f);
        var hair = Group(mop.Turn(yaw: 18), quiff).Paint(colour, colour.Lighter(0.1f)).Glossy(0.25f);
        // Hair brings its own tilt and height in place of Don's; passing it through Don as well
        // would tip and lift it twice.
        return hair.Turn(pitch: -24).At(0, 0.335f, -0.015f);
    }

    /// <summary>What shows of the hair below a hat.</summary>
    public static Shape Nape(Color colour) =>
        Lathe(10, (0.3f, 0.11f), (0.364f, 0.19f), (0.355f, 0.44f))
            .Turn(yaw: 18)
            .Without(facet => facet.Centre.Z > 0.1f)
            .Paint(colour);

    private static Shape Helmet(Color steel, Color brim) => Group(Shell.Paint(steel).Glossy(), Brim(brim));

    private static Shape Brim(Color colour)
    {
        // Closes the helmet from below, so it is turned inside out to face down. The yaw of 15,
        // half of one of the twelve sides, lines its corners up with those of the brim.
        var lining = Flat(Outline.Circle(0.465f, Sides)).Turn(yaw: 15).InsideOut();
        return Group(Lathe(Sides, (0.465f, 0), (0.415f, 0.055f)), lining).Paint(colour);
    }

    private static Shape OnTop(Outline mark) => Flat(mark).Onto(Shell, lift: 0.024f).Glowing(0.3f);

    /// <summary>
    /// Decals face forward and are carried to the shell along z, while OnTop's flat marks come down
    /// from above. The height of 0.16 puts the mark on the steep lowest ring.
    /// </summary>
    private static Shape InFront(Outline mark) => Decal(mark).At(0, 0.16f, 0).Onto(Shell, lift: 0.026f).Glowing(0.3f);

    /// <summary>
    /// Tips the hat about the centre of its base and only then lifts it. In the other order the
    /// turn would also swing it back by about 0.385 × sin 10° ≈ 0.07.
    /// </summary>
    private static Shape Don(params ReadOnlySpan<Shape> pieces) =>
        Group(pieces).Turn(pitch: Tilt).At(0, 0.385f, -0.005f);
}
