/*
 * Composes reward pictures: a gift box, and coin arrangements built from whichever coin mesh the
 * caller passes in. Pile and Heap combine Stack for lying coins with Upright for one that shows
 * its face.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Economy;

/// <summary>Rewards, as they are photographed for the screens.</summary>
internal static class TreasureModels
{
    /// <summary>
    /// Kept after the first read, unlike Pile and Heap, which build a new mesh at each call, so
    /// their callers should hold on to the result.
    /// </summary>
    public static Mesh Gift => (GiftStock ??= new(() => MakeGift().ToMesh())).Value;
    private static Stock<Mesh>? GiftStock;

    public static Mesh Pile(Mesh coin) =>
        Group(Stack(coin, 5).At(-0.3f, 0, -0.35f), Upright(coin).At(0.3f, 0.38f, 0.4f)).ToMesh();

    public static Mesh Heap(Mesh coin) =>
        Group(
                Stack(coin, 9).At(0, 0, -0.55f),
                Stack(coin, 6).At(-0.72f, 0, 0),
                Stack(coin, 4).At(0.72f, 0, 0),
                Upright(coin).At(0, 0.38f, 0.7f)
            )
            .ToMesh();

    private static Shape Upright(Mesh coin) => Shape.Of(coin).Turn(yaw: 180).Turn(pitch: 68);

    /// <summary>
    /// Coins rise by their thickness plus a 0.02 gap. The jitter takes count and i in swapped order
    /// for x and z, so the two shifts come from different inputs, and stacks of different heights
    /// are shifted differently.
    /// </summary>
    private static Shape Stack(Mesh coin, int count) =>
        Repeat(count, i =>
            Shape
                .Of(coin)
                .Turn(yaw: 180)
                .At(0.05f * Jitter.Of(count, i), i * (CoinModels.Thickness + 0.02f), 0.04f * Jitter.Of(i, count))
        );

    private static Shape MakeGift()
    {
        var box = Box(1.3f, 0.9f, 1.3f, bevel: 0.06f).Paint(Palette.DarkRed, Palette.Red).On(0, 0, 0);
        var lid = Box(1.5f, 0.32f, 1.5f, bevel: 0.07f).Paint(Palette.Red, Palette.LightRed).On(0, 0.85f, 0);
        // Each strip is 0.02 larger than the box or lid at both ends, so it lies on the surface.
        // The ribbon adds the same band turned by 90 degrees to form the cross.
        var band = Group(Box(0.3f, 0.88f, 1.34f).On(0, 0, 0), Box(0.32f, 0.36f, 1.54f, bevel: 0.05f).On(0, 0.83f, 0));
        var loops = Torus(0.24f, 0.11f, 14, 8)
            .Scale(1.3f, 1.6f, 1)
            .Turn(pitch: 90)
            .Turn(roll: 28)
            .At(0.4f, 1.48f, 0)
            .BothSides();
        var knot = Sphere(0.18f, 12, 8).At(0, 1.28f, 0);
        var ribbon = Group(band, band.Turn(yaw: 90), loops, knot).Paint(Palette.Gold).Glowing(0.45f);
        return Group(Group(box, lid).Glowing(0.3f), ribbon);
    }
}
