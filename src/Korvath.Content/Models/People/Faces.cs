/*
 * Builds heads from a ten-sided skull and flat features laid on its surface. Feature takes an
 * outline, drops it onto the skull with a small lift and gives it the skin's glow. Head groups
 * whatever pieces it is given, hats included, and tilts them together through Worn, so no piece
 * passed to it should carry that tilt already.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.People;

/// <summary>Heads and their features, modelled upright with the neck at the origin.</summary>
internal static class Faces
{
    /// <summary>Heads lean back so that the play camera, high above, sees the face.</summary>
    private const float Tilt = -11;
    private const float SkinGlow = 0.35f;
    private const float EyeHeight = 0.275f;
    private const float EyeSpread = 0.13f;

    private static readonly Color Lips = Color.Hex(0xC2453A);

    /// <summary>
    /// Each side spans 36 degrees, and turning by half of that brings an edge to the front. Beard,
    /// hair and nape use the same 18, so their facets run parallel to the skull's.
    /// </summary>
    private static readonly Twin<Shape> Skulls = new(() =>
        Lathe(10, (0, -0.02f), (0.24f, 0.035f), (0.355f, 0.19f), (0.345f, 0.5f))
            .Turn(yaw: 18)
            .Paint(Palette.Skin)
            .Glowing(SkinGlow)
    );

    private static readonly Twin<Shape> CalmFaces = new(() => Group(Skull, Eyes, Mouth(0.1f, 0.03f)));
    private static readonly Twin<Shape> CheerfulFaces = new(() => Group(Skull, Eyes, Mouth(0.11f, 0.065f)));
    /// <summary>
    /// A negative depth flips the mouth: at -0.03 the corners sit 0.015 below its middle and the
    /// point 0.015 above, which makes a frown.
    /// </summary>
    private static readonly Twin<Shape> ScowlingFaces = new(() =>
        Group(Skull, Eyes, Brows(Palette.Ink, slant: 22), Mouth(0.11f, -0.03f))
    );

    /// <summary>Open on top, where hair or a hat goes. An edge runs down the nose, so each eye has a facet.</summary>
    public static Shape Skull => Skulls.Value;

    public static Shape Calm => CalmFaces.Value;
    public static Shape Cheerful => CheerfulFaces.Value;
    public static Shape Scowling => ScowlingFaces.Value;

    public static Shape Eyes
    {
        get
        {
            var pupil = Feature(Outline.Oval(0.095f, 0.15f, 6), Palette.Ink, EyeSpread, EyeHeight);
            // Lifted by 0.02 against the pupil's 0.012, so that the two do not share a plane.
            var glint = Feature(Outline.Circle(0.028f, 3), Palette.White, EyeSpread - 0.01f, EyeHeight + 0.025f, 0.02f);
            return Group(pupil, glint.Glowing()).BothSides();
        }
    }

    public static Shape Sunglasses
    {
        get
        {
            var outline = Outline.Of((-0.1f, 0.07f), (0.11f, 0.07f), (0.09f, -0.06f), (-0.04f, -0.07f), (-0.1f, 0.02f));
            var lens = Feature(outline, Palette.Ink, 0.1f, EyeHeight, lift: 0.025f).Glossy(1);
            var glint = Feature(Outline.Circle(0.035f, 3), Palette.Glass, 0.1f, EyeHeight + 0.015f, lift: 0.035f);
            return Group(lens, glint).BothSides();
        }
    }

    public static Mesh Head(string name, params ReadOnlySpan<Shape> pieces) =>
        Worn(Group(pieces)).ToMesh(name: $"{name} head");

    /// <summary>Something modelled on the upright head, as it sits on the tilted one.</summary>
    public static Shape Worn(Shape piece) => piece.Turn(pitch: Tilt);

    /// <summary>The enemy scowls.</summary>
    public static Shape Of(Livery side) => side == Livery.Enemy ? Scowling : Calm;

    /// <summary>
    /// The brow turns about its own centre before it is moved into place. A slant above 0 raises
    /// the outer end and drops the inner one, as in the scowl; the vendor's -10 does the reverse.
    /// </summary>
    public static Shape Brows(Color colour, float slant) =>
        Decal(Outline.Rectangle(0.155f, 0.042f))
            .Turn(roll: slant)
            .At(EyeSpread - 0.005f, EyeHeight + 0.085f, 0)
            .Onto(Skull, lift: 0.024f)
            .Paint(colour)
            .BothSides();

    public static Shape Moustache(Color colour)
    {
        var curl = Outline.Of((0, 0.04f), (0.08f, 0.055f), (0.21f, 0.015f), (0.13f, -0.05f), (0, -0.015f));
        return Decal(curl).Paint(colour).Glowing(0.2f).Turn(yaw: 16).At(0, 0.145f, 0.372f).BothSides();
    }

    /// <summary>
    /// Facets are judged after the turn, by where they end up, so those centred behind z -0.05 go
    /// and the back of the head stays bare.
    /// </summary>
    public static Shape Beard(Color colour) =>
        Lathe(10, (0, -0.08f), (0.27f, 0), (0.372f, 0.17f))
            .Turn(yaw: 18)
            .Without(facet => facet.Centre.Z < -0.05f)
            .Paint(colour)
            .Glowing(0.2f);

    /// <param name="depth">Above 0 it smiles.</param>
    private static Shape Mouth(float width, float depth) =>
        Feature(Outline.Of((-width / 2, depth / 2), (width / 2, depth / 2), (0, -depth / 2)), Lips, 0, 0.135f, 0.022f);

    /// <summary>
    /// Callers give only x and y, as Onto finds the depth. Features that overlap need different
    /// lifts.
    /// </summary>
    private static Shape Feature(Outline outline, Color colour, float x, float y, float lift = 0.012f) =>
        Decal(outline).At(x, y, 0).Onto(Skull, lift).Paint(colour).Glowing(SkinGlow);
}
