/*
 * Supplies small props as shapes rather than finished meshes, so a caller can scale, place and
 * group them into a larger model, as the halls do with Round and Striped. Each read or call builds
 * the shape anew. Target and Warning only draw a face and leave the post, lean and turn to
 * Signpost.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Economy;

/// <summary>The small things that lie about a camp, each standing on the origin.</summary>
internal static class YardProps
{
    private static readonly Color Hessian = Color.Hex(0xC9B87A);

    public static Shape Crate =>
        Group(
            Box(0.8f, 0.7f, 0.8f, bevel: 0.05f).Paint(Palette.Wood).On(0, 0, 0),
            Box(0.1f, 0.73f, 0.84f).Paint(Palette.DarkWood).On(0.24f, 0, 0).BothSides()
        );

    /// <summary>
    /// The white band is chosen by face height, and its limits repeat the profile's rings at 0.2
    /// and 0.35. Move the rings and the limits together.
    /// </summary>
    public static Shape TrafficCone =>
        Group(
            Box(0.42f, 0.05f, 0.42f).Paint(Palette.Orange).On(0, 0, 0),
            Lathe(6, (0.17f, 0), (0.125f, 0.2f), (0.09f, 0.35f), (0.04f, 0.55f), (0, 0.55f))
                .PaintFaces(face => face.Centre.Y is > 0.2f and < 0.35f ? Palette.White : Palette.Orange)
        );

    /// <summary>A cartridge.</summary>
    public static Shape Round =>
        Lathe(6, (0.1f, 0), (0.1f, 0.34f), (0.07f, 0.46f), (0, 0.58f))
            .PaintFaces(face => face.Centre.Y > 0.34f ? Palette.Brick : Palette.Gold)
            .Glossy();

    public static Shape Tyre(Color colour) => Torus(0.27f, 0.12f, 8, 4).Paint(colour).On(0, 0, 0);

    /// <summary>
    /// A scaled tyre is 0.3 thick but the step is 0.26, so each sinks 0.04 into the one below.
    /// </summary>
    public static Shape TyreStack(int count) =>
        Repeat(count, i =>
            Tyre(i % 2 == 0 ? Palette.Rubber : Palette.Orange).Scale(1.25f).At(Jitter.Of(3, i) * 0.05f, i * 0.26f, 0)
        );

    /// <summary>
    /// Only the ring of faces between 0.3 and 0.52, the widest part, turns white; the lid at 0.85
    /// keeps the given colour.
    /// </summary>
    public static Shape Drum(Color colour) =>
        Lathe(10, (0.33f, 0), (0.37f, 0.3f), (0.37f, 0.52f), (0.33f, 0.85f), (0, 0.85f))
            .PaintFaces(face => face.Centre.Y is > 0.3f and < 0.52f ? Palette.White : colour)
            .Glossy();

    public static Shape SandbagRing(float radius, int bags, int layers)
    {
        // The sphere is one unit across, so the scale is the bag's size. Its width is a share of
        // the circumference plus a quarter, so neighbours overlap: radius 2 with 10 bags gives
        // 1.26 * 1.25, about 1.57. The count must be above zero, as it divides here and below.
        var bag = Sphere(0.5f, 6, 3).Scale(MathF.Tau * radius / bags * 1.25f, 0.42f, 0.55f).Paint(Hessian);
        // Each layer turns by half a bag's step, so bags cover the joints below: with 10 bags the
        // step is 36 degrees and layer 1 turns by 18.
        return Repeat(layers, i => bag.At(0, 0.15f + i * 0.27f, radius).Around(bags).Turn(yaw: 180f * i / bags));
    }

    /// <summary>A centred bar along x in two alternating colours.</summary>
    public static Shape Striped(float length, float height, float depth, int stripes, Color first, Color second)
    {
        // Pieces are placed by their middles, hence the added half: length 1.6 in 4 stripes gives
        // 0.4 each, at -0.6, -0.2, 0.2 and 0.6.
        var piece = length / stripes;
        return Repeat(stripes, i =>
            Box(piece, height, depth).Paint(i % 2 == 0 ? first : second).At((i + 0.5f) * piece - length / 2, 0, 0)
        );
    }

    /// <summary>A board on a post that leans back toward the camera. The face is given upright, looking along +z.</summary>
    public static Shape Signpost(Shape face, float height) =>
        Group(
            Box(0.12f, height, 0.12f).Paint(Palette.DarkWood).On(0, 0, 0),
            face.Glowing(0.25f).Turn(pitch: -20, yaw: 180).At(0, height, -0.12f)
        );

    public static Shape Target()
    {
        var board = Cylinder(0.55f, 0.08f, 12).AlongZ();
        // Discs of radius 0.45, 0.3 and 0.15, each smaller one 0.01 further forward so that it
        // covers the middle of the last.
        var rings = Repeat(3, i =>
            Decal(Outline.Circle(0.45f - i * 0.15f, 12))
                .Paint(i % 2 == 0 ? Palette.Red : Palette.White)
                .At(0, 0, 0.05f + i * 0.01f)
        );
        return Signpost(Group(board, rings), height: 1.05f);
    }

    public static Shape Warning()
    {
        var triangle = Outline.Of((-0.55f, -0.35f), (0, 0.6f), (0.55f, -0.35f));
        // The same triangle grown by 0.07 shows around the gold face as a dark border.
        var board = Extrude(triangle.Grown(0.07f), 0.07f).Paint(Palette.Rubber);
        var face = Decal(triangle).Paint(Palette.Gold).At(0, 0, 0.045f);
        var mark = Group(
            Decal(Outline.Rectangle(0.12f, 0.34f)).At(0, 0.12f, 0),
            Decal(Outline.Rectangle(0.12f, 0.12f)).At(0, -0.19f, 0)
        );
        return Signpost(Group(board, face, mark.Paint(Palette.Rubber).At(0, 0, 0.055f)), height: 1.1f);
    }
}
