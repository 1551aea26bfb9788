/*
 * Builds the long rifle, the launcher and their projectiles from simple shapes, and hands them out
 * as meshes, gear and icons. The mesh properties wrap a builder in a Stock on first read and go
 * through its Value each time, while the Make methods and shape getters assemble afresh on every
 * call. Round pieces are profiles of radius and height that stand on y until AlongZ lays them
 * forward, so positions given before and after that call use different axes.
 */
using Korvath.Content.Models.People;
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Features;

/// <summary>The sniper's rifle, the launcher, and what the aimed weapons fire. All point along +z.</summary>
public static class Ordnance
{
    /// <summary>From the launcher's middle to its mouth.</summary>
    public const float LauncherReach = 0.95f;

    /// <summary>
    /// The muzzle is the front of the brake: its centre at 1.45 plus half its length of 0.2 gives
    /// 1.55, at the barrel's height of 0.1. If either part moves, this must follow.
    /// </summary>
    public static Gear LongRifle =>
        (LongRifleStock ??= new(() => new(MakeLongRifle().ToMesh(), new(0, 0.1f, 1.55f)))).Value;
    private static Stock<Gear>? LongRifleStock;

    /// <summary>Seen from close by, on the player's own shoulder.</summary>
    public static Mesh Launcher => (LauncherStock ??= new(() => MakeLauncher().ToMesh())).Value;
    private static Stock<Mesh>? LauncherStock;

    public static Mesh Bullet => (BulletStock ??= new(() => MakeBullet().ToMesh())).Value;
    private static Stock<Mesh>? BulletStock;

    public static Mesh Rocket => (RocketStock ??= new(() => RocketShape.ToMesh())).Value;
    private static Stock<Mesh>? RocketStock;

    /// <summary>What shows of a loaded rocket.</summary>
    public static Mesh Warhead => (WarheadStock ??= new(() => MakeWarhead().Scale(1.3f).At(0, 0, 0.1f).ToMesh())).Value;
    private static Stock<Mesh>? WarheadStock;

    public static Mesh Shell => (ShellStock ??= new(() => ShellShape.ToMesh())).Value;
    private static Stock<Mesh>? ShellStock;

    /// <summary>
    /// Scaled before it is turned, so the rifle grows half as thick again across its own axis and
    /// keeps its length. After the turn, the same scale would skew it.
    /// </summary>
    public static Sprite RifleIcon { get; } =
        new MeshIcon("Rifle icon", 256, () => MakeLongRifle().Scale(1.5f, 1.5f, 1).Turn(pitch: -36).ToMesh())
        {
            Yaw = 100,
            Pitch = 10,
        };

    public static Sprite LauncherIcon { get; } =
        new MeshIcon("Launcher icon", 256, () => LoadedLauncher().Turn(pitch: -36).ToMesh()) { Yaw = 105, Pitch = 10 };

    internal static Shape RocketShape
    {
        get
        {
            var body = Lathe(10, (0, -0.6f), (0.1f, -0.6f), (0.1f, -0.05f)).Paint(Palette.White);
            // The roots start at 0.08, inside the body's radius of 0.1, so that no gap shows where
            // a flat fin meets the round side.
            var fins = Extrude(Outline.Of((0.08f, -0.28f), (0.25f, -0.48f), (0.25f, -0.66f), (0.08f, -0.58f)), 0.04f);
            // The warhead is already laid along z, so it stays outside the group that AlongZ
            // turns. Its back at -0.08 overlaps the body's front at -0.05.
            return Group(Group(body, fins.Paint(Palette.Red).Around(4)).Glossy().AlongZ(), MakeWarhead());
        }
    }

    internal static Shape ShellShape
    {
        get
        {
            // Each profile begins where the one before it ends, here at (0.33, 0.05), so that the
            // three colours meet without a gap.
            var body = Lathe(10, (0, -0.7f), (0.33f, -0.7f), (0.33f, 0.05f)).Paint(Palette.Gold);
            var band = Lathe(10, (0.33f, 0.05f), (0.33f, 0.2f)).Paint(Palette.Gunmetal);
            var head = Lathe(10, (0.33f, 0.2f), (0.28f, 0.45f), (0.16f, 0.68f), (0, 0.82f)).Paint(Palette.Orange);
            return Group(body, band, head).Glossy().AlongZ();
        }
    }

    private static Shape MakeWarhead()
    {
        var band = Lathe(10, (0.1f, -0.08f), (0.19f, 0.06f), (0.19f, 0.14f)).Paint(Palette.Gold);
        var head = Lathe(10, (0.19f, 0.14f), (0.18f, 0.28f), (0.11f, 0.48f), (0, 0.62f)).Paint(Palette.Orange);
        return Group(band, head).Glossy().AlongZ();
    }

    private static Shape MakeLongRifle()
    {
        var stock = Box(0.12f, 0.15f, 0.8f, bevel: 0.03f).Paint(Palette.Wood).At(0, 0.03f, 0.3f);
        var butt = Box(0.12f, 0.26f, 0.32f, bevel: 0.03f).Paint(Palette.Wood).At(0, -0.02f, -0.22f);
        var barrel = Rod(new(0, 0.1f, 0), new(0, 0.1f, 1.4f), 0.045f).Paint(Palette.Steel);
        var brake = Box(0.15f, 0.11f, 0.2f, bevel: 0.02f).Paint(Palette.Gunmetal).At(0, 0.1f, 1.45f);
        var scope = Lathe(8, (0.08f, -0.25f), (0.055f, -0.12f), (0.055f, 0.1f), (0.1f, 0.2f), (0.1f, 0.3f))
            .Paint(Palette.Gunmetal);
        var lenses = Group(Cylinder(0.085f, 0.02f, 8).At(0, 0.3f, 0), Cylinder(0.07f, 0.02f, 8).At(0, -0.25f, 0))
            .Paint(Palette.LightBlue)
            .Glowing(0.6f);
        // These reach from 0.14 to 0.34 in height: from just inside the barrel, whose top is at
        // 0.145, to just over the scope's narrow part, which ends at 0.325.
        var mounts = Box(0.13f, 0.2f, 0.05f).Paint(Palette.Gold).Row(2, z: 0.16f).At(0, 0.24f, 0.4f);
        return Group(stock, butt, barrel, brake, Group(scope, lenses).AlongZ().At(0, 0.27f, 0.4f), mounts).Glossy(0.3f);
    }

    private static Shape MakeLauncher()
    {
        var sleeve = Rod(new(-0.02f, -0.24f, 0.42f), new(-0.5f, -0.85f, -0.35f), 0.12f, 10, endRadius: 0.17f)
            .Paint(Palette.Blue);
        var hand = RoundBox(0.27f, 0.24f, 0.28f, 0.1f).Paint(Palette.White).At(-0.06f, -0.17f, 0.46f);
        return Group(LauncherTube(), sleeve, hand);
    }

    /// <summary>
    /// The scaled warhead has its back at -0.08 × 1.3 + 0.1 = -0.004, so moving it by LauncherReach
    /// seats it right at the mouth.
    /// </summary>
    private static Shape LoadedLauncher() =>
        Group(LauncherTube(), Shape.Of(Warhead).At(0, 0, LauncherReach)).Scale(1.5f, 1.5f, 1);

    private static Shape LauncherTube()
    {
        var tube = Lathe(14, (0, -0.8f), (0.24f, -0.95f), (0.15f, -0.65f), (0.15f, 0.8f)).Paint(Palette.Olive);
        // Half the ring's length of 0.16 is taken off, so its front ends exactly at LauncherReach
        // and its back at 0.79 covers the end of the tube at 0.8.
        var mouth = Tube(0.19f, 0.12f, 0.16f, 14).Paint(Palette.Gunmetal).At(0, LauncherReach - 0.08f, 0);
        var bands = Cylinder(0.165f, 0.07f, 14).Paint(Palette.Gold).Row(2, y: 0.66f).At(0, 0.3f, 0);
        var guard = Cylinder(0.175f, 0.36f, 14, bevel: 0.02f).Paint(Palette.Wood).At(0, -0.3f, 0);
        var grip = Box(0.1f, 0.3f, 0.14f, bevel: 0.02f).Paint(Palette.Gunmetal).At(0, -0.26f, 0.42f);
        var sight = Group(
            Torus(0.075f, 0.016f).AlongZ().Paint(Palette.Orange).At(0, 0.16f, 0),
            Box(0.03f, 0.12f, 0.04f).Paint(Palette.Gunmetal).At(0, 0.04f, 0)
        );
        // The star comes down from above, so it needs a tube that already lies along z. Sliding it
        // to 0.3 keeps it on the straight part, and rolling about the tube's axis keeps it on the
        // surface, in line with the sight.
        var star = Flat(Outline.Star(0.1f)).Onto(tube.AlongZ()).At(0, 0, 0.3f).Turn(roll: 30);
        return Group(Group(tube, mouth, bands, guard).AlongZ(), grip, sight.At(0, 0.15f, 0.74f).Turn(roll: 30), star)
            .Glossy(0.35f);
    }

    private static Shape MakeBullet()
    {
        var body = Lathe(10, (0, -0.24f), (0.07f, -0.24f), (0.09f, -0.16f), (0.09f, 0.04f)).Paint(Palette.Gold);
        var tip = Lathe(10, (0.09f, 0.04f), (0.065f, 0.18f), (0, 0.32f)).Paint(Palette.GoldEdge);
        return Group(body, tip).Glossy(1).Glowing(0.3f).AlongZ();
    }
}
