/*
 * Dresses the recruits and the vendor, joining a head made from Faces and Headgear with a torso
 * and limbs from Bodies into an Outfit. The recruits are set up together on first read and differ
 * only in their hair, with one shirt design between them. The vendor is a single outfit, also made
 * on first read.
 */
using Korvath.Content.Clips.People;
using static Korvath.Content.Kit.Meshes.Shapes;
using static Korvath.Content.Models.People.Bodies;

namespace Korvath.Content.Models.People;

/// <summary>The people of the base who wear no uniform. A trainee and a plain hostage are recruits.</summary>
public static class Civilians
{
    /// <summary>
    /// The order counts, because Recruit is whoever wears the first colour.
    /// </summary>
    private static readonly Color[] HairColours =
    [
        Color.Hex(0x8A4A26),
        Color.Hex(0x40323C),
        Color.Hex(0xC85A22),
        Color.Hex(0xE9B040),
    ];

    /// <summary>One for each colour of hair.</summary>
    public static IReadOnlyList<Outfit> Recruits =>
        field ??= [.. HairColours.Select(hair => Outfit.WithPlainTwin(() => MakeRecruit(hair)))];

    public static Outfit Recruit => Recruits[0];

    public static Outfit Vendor => field ??= MakeVendor();

    private static readonly Twin<Mesh> Shirts = new(() =>
        Torso("Recruit", Tunic(Palette.White, Palette.White, Palette.Blue).Glowing(0.12f))
    );

    private static Mesh Shirt => Shirts.Value;

    private static Outfit MakeRecruit(Color hair)
    {
        var head = Faces.Head("Recruit", Faces.Cheerful, Headgear.Hair(hair));
        return new("Recruit", head, Shirt, Arms[(Palette.White, Palette.Skin)], Legs[(Palette.Blue, Palette.DarkWood)])
        {
            Size = 0.95f,
            Stance = Stance.Sidearm,
            MainWeapon = Armoury.Pistol,
        };
    }

    private static Outfit MakeVendor()
    {
        var grey = Color.Hex(0xEEF0F8);
        var whiskers = Group(Faces.Moustache(grey), Faces.Brows(grey, slant: -10), Headgear.Nape(grey));
        // Put together from skull and eyes, not from a ready face, since those bring a mouth that
        // would clash with the moustache.
        var head = Faces.Head("Vendor", Faces.Skull, Faces.Eyes, whiskers, Headgear.WorkCap(Palette.Orange));
        var overalls = Tunic(Palette.Orange, Leather, Palette.DarkBlue).Scale(1.12f, 1, 1.2f);
        var bib = Box(0.3f, 0.26f, 0.04f).Paint(Palette.DarkBlue).Turn(pitch: -6).At(0, 0.22f, 0.275f);
        // The bib leans back by 6 degrees, which puts its front near z 0.287 at this height, so
        // 0.295 keeps the buttons just clear of it.
        var buttons = Decal(Outline.Circle(0.035f, 6)).Paint(Palette.Gold).At(0.1f, 0.3f, 0.295f).BothSides();
        var torso = Torso("Vendor", overalls, bib, buttons);
        return new("Vendor", head, torso, Arms[(Palette.Orange, Palette.Skin)], Legs[(Palette.DarkBlue, Leather)])
        {
            Size = 1.15f,
        };
    }
}
