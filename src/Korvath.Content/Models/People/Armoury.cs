/*
 * Assembles hand-held weapons and a medic's bag from a few low-sided shapes, and pairs each mesh
 * with the point its shots leave from. Each Gear is built on first read and then kept. The
 * two-handed guns share one plain box as their shadow, while the grenade brings its own. Muzzles
 * are written out beside the builders, not computed from them, so a change to a barrel's length or
 * height has to be made in both places.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.People;

/// <summary>What people carry. Both sides draw from it, and an extra weapon is the one with gold on it.</summary>
public static class Armoury
{
    /// <summary>
    /// The barrel's centre at 0.49 plus half its length of 0.82 gives the muzzle's 0.9, at the
    /// barrel's height of 0.09.
    /// </summary>
    public static Gear Rifle => field ??= new(MakeRifle().ToMeshSharing(Shadow), new(0, 0.09f, 0.9f));
    public static Gear AssaultRifle => field ??= new(MakeAssaultRifle().ToMeshSharing(Shadow), new(0, 0.07f, 0.84f));
    public static Gear LauncherRifle => field ??= new(MakeLauncherRifle().ToMeshSharing(Shadow), new(0, 0.07f, 0.92f));
    public static Gear MachineGun => field ??= new(MakeMachineGun().ToMeshSharing(Shadow), new(0, 0.04f, 0.88f));
    /// <summary>
    /// One muzzle serves both barrels: x is 0, midway between them, and z is that of the painted
    /// mouths.
    /// </summary>
    public static Gear TwinMachineGun => field ??= new(MakeTwinMachineGun().ToMeshSharing(Shadow), new(0, 0.04f, 1));
    public static Gear Bazooka => field ??= new(MakeBazooka().ToMeshSharing(Shadow), new(0, 0.17f, 0.85f));
    /// <summary>
    /// The shadow box is 0.94 long round 0.21, so it runs from -0.26 to 0.68, the exact ends of the
    /// handle and the charge.
    /// </summary>
    public static Gear StickGrenade =>
        field ??= new(
            MakeStickGrenade().ToMesh(shadow: Box(0.3f, 0.3f, 0.94f).At(0, 0, 0.21f)),
            new(0, 0, 0.5f),
            IsOneHanded: true
        );
    public static Gear Pistol => field ??= Sidearm(MakePistol(Palette.Gunmetal).ToMesh());
    public static Gear GoldenPistol => field ??= Sidearm(MakePistol(Palette.Gold).ToMesh());
    public static Gear MedicBag => field ??= new(MakeMedicBag().ToMesh(), default, IsOneHanded: true);

    private static Mesh Shadow => field ??= Box(0.14f, 0.12f, 1.05f).At(0, 0.05f, 0.32f).ToMesh();

    /// <summary>
    /// MakePistol turns the gun to point down -y, away from an arm that lies along +y. The front of
    /// the slide, at height 0.12 and z 0.48, thereby lands at y -0.48 and z 0.12.
    /// </summary>
    private static Gear Sidearm(Mesh mesh) => new(mesh, new(0, -0.48f, 0.12f), IsOneHanded: true);

    private static Shape MakeRifle()
    {
        // Modelled standing, because Taper narrows along the height; AlongZ then makes the thin
        // end the front.
        var stock = Box(0.11f, 0.78f, 0.2f).Taper(0.9f, 0.55f).Soft(0.3f).AlongZ().Paint(Palette.Wood).At(0, 0, 0.11f);
        var barrel = Box(0.085f, 0.085f, 0.82f).Soft(0.4f).Paint(Palette.Gunmetal).At(0, 0.09f, 0.49f);
        return Group(stock, barrel);
    }

    private static Shape MakeAssaultRifle()
    {
        var body = Box(0.13f, 0.18f, 0.76f).Soft(0.3f).Paint(Palette.Gunmetal).At(0, 0.05f, 0.14f);
        var barrel = Box(0.075f, 0.075f, 0.34f).Soft(0.4f).Paint(Palette.Steel).At(0, 0.07f, 0.67f);
        // The top at -0.02 sits inside the body, whose underside is at -0.04, so the missing face
        // is hidden.
        var magazine = Box(0.09f, 0.26f, 0.13f).Topless().Lean(z: -0.08f).Paint(Palette.Orange).At(0, -0.15f, 0.24f);
        return Group(body, barrel, magazine);
    }

    private static Shape MakeLauncherRifle()
    {
        var stock = Box(0.12f, 0.19f, 0.5f).Soft(0.3f).Paint(Palette.Gunmetal).At(0, 0.03f, -0.04f);
        var drum = Barrel(0.17f, from: 0.14f, to: 0.42f, Palette.Gold);
        var tube = Barrel(0.1f, from: 0.42f, to: 0.92f, Palette.Gunmetal, mouth: Palette.Orange);
        return Group(stock, Group(drum, tube).At(0, 0.07f, 0));
    }

    private static Shape MakeMachineGun()
    {
        var breech = Barrel(0.17f, from: -0.12f, to: 0.36f, Palette.Gunmetal);
        // An open sleeve without end faces. The breech closes it at 0.36 and the collar at 0.72,
        // so the three must change together.
        var barrels = Lathe(6, (0.105f, 0.36f), (0.105f, 0.72f)).Turn(yaw: 30).AlongZ().Faceted().Paint(Palette.Steel);
        var collar = Barrel(0.15f, from: 0.72f, to: 0.88f, Palette.Gunmetal, mouth: Palette.Ink);
        return Group(breech, barrels, collar).At(0, 0.04f, 0);
    }

    private static Shape MakeTwinMachineGun()
    {
        var breech = Box(0.42f, 0.28f, 0.5f).Soft(0.4f).Paint(Palette.Gold).Glossy().At(0, 0, 0.13f);
        var barrel = Lathe(5, (0.075f, 0.36f), (0.075f, 0.86f)).AlongZ().Paint(Palette.Gunmetal);
        var collar = Box(0.42f, 0.21f, 0.14f).Soft(0.3f).Paint(Palette.GoldEdge).At(0, 0, 0.92f);
        // The collar's front is at 0.92 + 0.07 = 0.99, so the mouth lies 0.01 ahead of it; in the
        // same plane the two would flicker.
        var mouth = Decal(Outline.Circle(0.07f, 6)).Paint(Palette.Ink).At(0, 0, 1);
        return Group(breech, collar, Group(barrel, mouth).At(0.105f, 0, 0).BothSides()).At(0, 0.04f, 0);
    }

    private static Shape MakeBazooka()
    {
        var tube = Lathe(6, (0, -0.56f), (0.19f, -0.66f), (0.115f, -0.42f), (0.115f, 0.36f)).Paint(Palette.Olive);
        var collar = Lathe(6, (0.115f, 0.34f), (0.17f, 0.38f), (0.17f, 0.5f)).Paint(Palette.Gold).Glossy();
        var warhead = Lathe(6, (0.17f, 0.5f), (0.18f, 0.64f), (0, 0.9f)).Paint(Palette.Orange).Glossy();
        return Group(tube, collar, warhead).AlongZ().At(0, 0.17f, 0);
    }

    private static Shape MakeStickGrenade()
    {
        var handle = Lathe(4, (0, -0.26f), (0.115f, -0.24f), (0.065f, -0.1f), (0.07f, 0.3f)).Paint(Palette.Olive);
        var charge = Lathe(6, (0.06f, 0.26f), (0.185f, 0.38f), (0.165f, 0.54f), (0, 0.68f)).Paint(Palette.Orange);
        return Group(handle, charge.Glossy()).AlongZ();
    }

    private static Shape MakePistol(Color metal)
    {
        var slide = Box(0.11f, 0.13f, 0.52f).Soft(0.3f).Paint(metal).Glossy().At(0, 0.12f, 0.22f);
        var butt = Box(0.08f, 0.22f, 0.11f).Topless().Paint(Palette.DarkWood).At(0, -0.03f, 0.02f);
        return Group(slide, butt).Turn(pitch: 90);
    }

    private static Shape MakeMedicBag()
    {
        var bag = Box(0.4f, 0.3f, 0.18f).Soft(0.35f).Paint(Palette.MedicGreen);
        // The bag's face is at 0.09, so 0.095 holds the cross just clear of it before the copy for
        // the other end is made.
        var crosses = Decal(Outline.Cross(0.2f, 0.07f)).At(0, 0, 0.095f).BothEnds();
        return Group(bag, crosses).Turn(yaw: 35, roll: -20).At(0, -0.19f, 0.02f);
    }

    /// <summary>
    /// Turns a span along z into a centred slab: 0.14 to 0.42 becomes a length of 0.28 placed at
    /// 0.28. The front cap is found by its upward normal while the slab still stands, so PaintWhere
    /// has to come before AlongZ. With no mouth colour the cap stays in the metal's.
    /// </summary>
    private static Shape Barrel(float radius, float from, float to, Color metal, Color? mouth = null) =>
        Slab(Outline.Circle(radius, 6), to - from)
            .Paint(metal)
            .PaintWhere(facet => facet.Normal.Y > 0.9f, mouth ?? metal)
            .Glossy(0.3f)
            .AlongZ()
            .At(0, 0, (from + to) / 2);
}
