/*
 * Dresses the soldiers of each livery and keeps them on one shelf per kind. Of turns a unit's type
 * into an outfit from the right shelf; the medic is not among its cases and is read from the Medic
 * shelf. Each Make method composes head and torso from Faces, Headgear and Bodies, and takes arms
 * and legs by colour. Veterans go through the same method as their kind, with isVeteran changing
 * the size, the headgear, the face and the trim. Kind wraps every Make method, so that a plain
 * twin is made along with the outfit.
 */
using Korvath.Content.Clips.People;
using static Korvath.Content.Models.People.Bodies;

namespace Korvath.Content.Models.People;

/// <summary>The soldiers of both sides. A veteran is his kind grown a little, with a moustache and gold trim.</summary>
public static class Troops
{
    public static readonly Shelf<Livery, Outfit> Rifleman = Kind(side => MakeRifleman(side, isVeteran: false));
    public static readonly Shelf<Livery, Outfit> VeteranRifleman = Kind(side => MakeRifleman(side, isVeteran: true));
    public static readonly Shelf<Livery, Outfit> AssaultRifleman = Kind(MakeAssaultRifleman);
    public static readonly Shelf<Livery, Outfit> Gunner = Kind(side => MakeGunner(side, isVeteran: false));
    public static readonly Shelf<Livery, Outfit> VeteranGunner = Kind(side => MakeGunner(side, isVeteran: true));
    public static readonly Shelf<Livery, Outfit> Grenadier = Kind(side => MakeGrenadier(side, isVeteran: false));
    public static readonly Shelf<Livery, Outfit> VeteranGrenadier = Kind(side => MakeGrenadier(side, isVeteran: true));
    public static readonly Shelf<Livery, Outfit> Medic = Kind(MakeMedic);

    private const float GunnerSize = 1.1f;
    /// <summary>
    /// Multiplies the size of the kind, so a veteran gunner is 1.1 * 1.08 = 1.188.
    /// </summary>
    private const float VeteranGrowth = 1.08f;

    /// <summary>
    /// A recruit looks the same on both sides, so side is ignored for him. A kind that is not
    /// listed throws, so a new soldier needs a case here as well as a shelf.
    /// </summary>
    public static Outfit Of(BotType kind, Livery side) =>
        kind switch
        {
            BotType.Recruit => Civilians.Recruit,
            BotType.Solder => Rifleman[side],
            BotType.Solder_1 => VeteranRifleman[side],
            BotType.AssaultRifle => AssaultRifleman[side],
            BotType.MachineGun => Gunner[side],
            BotType.MachineGun_1 => VeteranGunner[side],
            BotType.Grenadier => Grenadier[side],
            BotType.Grenadier_1 => VeteranGrenadier[side],
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind of unit is not a person."),
        };

    /// <summary>
    /// Runs twice for each outfit, the second time inside Detail.Plainly, so it has to build the
    /// same soldier both times.
    /// </summary>
    private static Outfit MakeRifleman(Livery side, bool isVeteran)
    {
        var name = Title(side, "rifleman", isVeteran);
        var helmet = isVeteran
            ? Headgear.RiflemanHelmet(side, insignia: Palette.Gold, brim: Palette.Gold)
            : Headgear.RiflemanHelmet(side, insignia: Palette.White, brim: Color.Mix(side.Main, side.Dark, 0.6f));
        var head = Faces.Head(name, Face(side, isVeteran), helmet);
        var torso = Torso(name, Tunic(side.Main, Leather, side.Dark), Pack(Palette.Wood), Trim(isVeteran));
        return new(name, head, torso, Sleeve(side.Main), Trousers(side))
        {
            Size = isVeteran ? VeteranGrowth : 1,
            Stance = Stance.Rifle,
            MainWeapon = Armoury.Rifle,
            ExtraWeapon = Armoury.LauncherRifle,
        };
    }

    /// <summary>
    /// This kind has no veteran, and its size stays at the default of 1. Sunglasses on the bare
    /// skull take the place of the side's face.
    /// </summary>
    private static Outfit MakeAssaultRifleman(Livery side)
    {
        var name = Title(side, "assault rifleman");
        var head = Faces.Head(name, Faces.Skull, Faces.Sunglasses, Headgear.AssaultHelmet(side));
        var torso = Torso(name, Tunic(side.Main, Palette.Gunmetal, side.Dark), Pack(Palette.Steel));
        return new(name, head, torso, Sleeve(side.Main), Trousers(side))
        {
            Stance = Stance.Rifle,
            MainWeapon = Armoury.AssaultRifle,
            ExtraWeapon = Armoury.LauncherRifle,
        };
    }

    private static Outfit MakeGunner(Livery side, bool isVeteran)
    {
        var name = Title(side, "gunner", isVeteran);
        // A gold stripe marks the ordinary gunner; the veteran's is white, and his gold is on the
        // brim.
        var helmet = isVeteran
            ? Headgear.GunnerHelmet(side, stripe: Palette.White, brim: Palette.Gold)
            : Headgear.GunnerHelmet(side, stripe: Palette.Gold, brim: side.Dark);
        var head = Faces.Head(name, Face(side, isVeteran), helmet);
        var ammunition = Pack(Palette.Gold, width: 0.54f, height: 0.44f, depth: 0.28f);
        // The gunner wears the dark cloth of his side on tunic and sleeves alike. They are
        // separate meshes, so a change of colour here must be made to the sleeves as well.
        var torso = Torso(name, Tunic(side.Dark, Leather, side.Dark), ammunition, Trim(isVeteran));
        return new(name, head, torso, Sleeve(side.Dark), Trousers(side))
        {
            Size = isVeteran ? GunnerSize * VeteranGrowth : GunnerSize,
            Stance = Stance.MachineGun,
            MainWeapon = Armoury.MachineGun,
            ExtraWeapon = Armoury.TwinMachineGun,
        };
    }

    private static Outfit MakeGrenadier(Livery side, bool isVeteran)
    {
        var name = Title(side, "grenadier", isVeteran);
        var cap = isVeteran
            ? Headgear.GrenadierCap(side.Dark, crown: Palette.Gold, frames: Palette.Gold)
            : Headgear.GrenadierCap(Color.Mix(side.Light, side.Main, 0.35f), Palette.Orange, frames: Palette.Ink);
        var head = Faces.Head(name, Face(side, isVeteran), cap);
        var torso = Torso(name, Tunic(side.Main, Leather, side.Dark), Trim(isVeteran));
        return new(name, head, torso, Sleeve(side.Main), Trousers(side))
        {
            Size = isVeteran ? VeteranGrowth : 1,
            Stance = Stance.Grenade,
            MainWeapon = Armoury.StickGrenade,
            ExtraWeapon = Armoury.Bazooka,
        };
    }

    private static Outfit MakeMedic(Livery side)
    {
        var name = Title(side, "medic");
        var head = Faces.Head(name, Faces.Calm, Headgear.MedicHelmet(side));
        var torso = Torso(name, Tunic(Palette.White, side.Main, side.Dark), Pack(side.Main));
        // Size and Stance are left at Outfit's defaults, 1 and empty-handed, and there is no extra
        // weapon.
        return new(name, head, torso, Sleeve(Palette.White), Trousers(side)) { MainWeapon = Armoury.MedicBag };
    }

    /// <summary>Troops come in crowds, so each kind has a plain twin for the figures far off.</summary>
    private static Shelf<Livery, Outfit> Kind(Func<Livery, Outfit> make) =>
        new(side => Outfit.WithPlainTwin(() => make(side)), isForStages: true);

    private static string Title(Livery side, string kind, bool isVeteran = false) =>
        isVeteran ? $"{side.Name} veteran {kind}" : $"{side.Name} {kind}";

    private static Shape Face(Livery side, bool isVeteran) =>
        isVeteran ? Shapes.Group(Faces.Of(side), Faces.Moustache(Leather)) : Faces.Of(side);

    /// <summary>
    /// Nothing rather than null, so that the torso is put together the same way with or without
    /// epaulettes.
    /// </summary>
    private static Shape Trim(bool isVeteran) => isVeteran ? Epaulettes(Palette.Gold) : Shape.Nothing;

    /// <summary>
    /// Looked up by colours, so kinds that wear the same cloth, such as the rifleman and the
    /// grenadier of one side, ask for the same mesh.
    /// </summary>
    private static Mesh Sleeve(Color cloth) => Arms[(cloth, Palette.Skin)];

    private static Mesh Trousers(Livery side) => Legs[(side.Dark, Palette.Rubber)];
}
