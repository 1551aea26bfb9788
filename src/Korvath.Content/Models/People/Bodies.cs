/*
 * Supplies torsos, arms and legs as meshes whose origin is the joint they hang from. Arms and legs
 * come from shelves keyed by colour alone, so their form cannot differ between outfits. A torso is
 * grouped from pieces such as Tunic, Pack and Epaulettes, and Torso gives it the shadow of a whole
 * person, so the head and limbs need not cast their own.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.People;

/// <summary>Torsos and limbs, each modelled round its joint. Left and right limbs are one mesh.</summary>
internal static class Bodies
{
    private const int Sides = 8;
    private const float Slimness = 0.82f;

    /// <summary>
    /// Radius first, then height from the hips, which makes the feet negative. The lathe takes
    /// these points from the bottom up.
    /// </summary>
    private static readonly (float, float) Feet = (0.25f, -0.44f);
    private static readonly (float, float) Hips = (0.34f, 0.26f);
    private static readonly (float, float) Shoulders = (0.46f, 0.86f);
    private static readonly (float, float) Crown = (0, 1.18f);

    public static readonly Color Leather = Color.Hex(0x4A3230);

    public static readonly MeshShelf<(Color Sleeve, Color Hand)> Arms = new(key => Arm(key.Sleeve, key.Hand));
    public static readonly MeshShelf<(Color Trousers, Color Boot)> Legs = new(key => Leg(key.Trousers, key.Boot));

    /// <summary>The shadow of a whole figure of some size that stands on the origin.</summary>
    public static readonly MeshShelf<float> StandingShadows = new(size =>
        Detail.Twinned(() => Shape.Of(Shadow).At(0, Skeleton.HipHeight, 0).Scale(size), name: "Standing shadow")
    );

    /// <summary>The whole body, measured from the hips. Far off, the waist and the neck are too small to tell.</summary>
    private static readonly Twin<Mesh> Shadows = new(() =>
        Lathe(
                6,
                Detail.IsPlain
                    ? [Feet, Hips, Shoulders, Crown]
                    : [Feet, Hips, (0.2f, 0.5f), Shoulders, (0.3f, 1.12f), Crown]
            )
            .Scale(1, 1, Slimness)
            .Lean(z: -0.08f)
            .ToMesh(name: "Person shadow")
    );

    private static Mesh Shadow => Shadows.Value;

    public static Mesh Torso(string name, params ReadOnlySpan<Shape> pieces) =>
        Group(pieces).ToMeshSharing(Shadow, $"{name} torso");

    public static Shape Tunic(Color cloth, Color belt, Color trousers)
    {
        // The first point, at radius 0, closes the seat from below. The chest is left open at
        // radius 0.13, where the head goes.
        var seat = Lathe(Sides, (0, -0.09f), (0.3f, 0.01f)).Paint(trousers);
        var band = Lathe(Sides, (0.3f, 0.01f), (0.32f, 0.09f)).Paint(belt);
        var chest = Lathe(Sides, (0.32f, 0.09f), (0.295f, 0.34f), (0.13f, 0.51f)).Paint(cloth);
        return Group(seat, band, chest).Scale(1, 1, Slimness);
    }

    /// <summary>
    /// Half the depth is added behind z -0.19, so the front stays there for any depth: 0.2 puts the
    /// centre at -0.29. That front is sunk in the tunic's back, which is why its facets can be
    /// dropped.
    /// </summary>
    public static Shape Pack(Color colour, float width = 0.4f, float height = 0.36f, float depth = 0.2f) =>
        Box(width, height, depth)
            .Without(facet => facet.Normal.Z > 0.9f)
            .Soft(0.45f)
            .Paint(colour.Darker(0.08f), colour)
            .At(0, 0.23f, -0.19f - depth / 2);

    /// <summary>
    /// Rolled and placed on one side first, then mirrored, so that both slope down away from the
    /// neck.
    /// </summary>
    public static Shape Epaulettes(Color colour, float bevel = 0) =>
        Box(0.22f, 0.09f, 0.25f, bevel)
            .Bottomless()
            .Soft(0.4f)
            .Paint(colour)
            .Glossy()
            .Turn(roll: -26)
            .At(0.32f, 0.45f, 0)
            .BothSides();

    private static Mesh Arm(Color sleeve, Color hand)
    {
        var cloth = Lathe(5, (0.088f, -0.28f), (0.115f, -0.02f), (0, 0.09f)).Paint(sleeve);
        var fist = Sphere(0.115f, sides: 5, rings: 3).Paint(hand).Glowing(0.15f).At(0, -Skeleton.ArmLength, 0);
        return Group(cloth, fist).ToMesh();
    }

    /// <summary>
    /// One mesh serves both legs, so it must stay symmetrical from left to right. The boot follows
    /// HipHeight to reach the ground from the joint, but the trousers end at a fixed -0.29.
    /// </summary>
    private static Mesh Leg(Color trousers, Color boot)
    {
        var cloth = Lathe(5, (0.11f, -0.29f), (0.15f, 0.04f)).Paint(trousers);
        var foot = Box(0.23f, 0.18f, 0.33f).Taper(0.92f, 0.72f).Lean(z: -0.035f).Soft().Paint(boot);
        return Group(cloth, foot.On(0, -Skeleton.HipHeight, 0.04f)).ToMesh();
    }
}
