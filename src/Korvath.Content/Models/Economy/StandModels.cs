/*
 * Models the quartermaster's dais and a toolbox, each offered as a mesh through a stock holder
 * that is created at the first read and kept in a static field. DaisHeight and Star are public
 * because they fix positions on the dais, and the recipe builds from the same values, so mesh and
 * positions move together. Hung places the armoury's guns on the rack.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Economy;

/// <summary>What vendors stand at.</summary>
public static class StandModels
{
    /// <summary>
    /// Carpet, pedestal and rack all stand at this height; the carpet lies 0.01 higher so that it
    /// does not share the dais's surface.
    /// </summary>
    public const float DaisHeight = 0.22f;

    /// <summary>The middle of the star over the quartermaster's stand.</summary>
    public static readonly Vector3 Star = new(1.35f, 1.75f, 0);

    /// <summary>The dais where the hero's levels are sold, with a weapon rack and a star on a pedestal.</summary>
    public static Mesh Quartermaster => (QuartermasterStock ??= new(() => MakeQuartermaster().ToMesh())).Value;
    private static Stock<Mesh>? QuartermasterStock;

    public static Mesh Toolbox => (ToolboxStock ??= new(() => MakeToolbox().ToMesh())).Value;
    private static Stock<Mesh>? ToolboxStock;

    private static Shape MakeQuartermaster()
    {
        var dais = Box(4.3f, DaisHeight, 1.5f, bevel: 0.07f).Paint(Palette.White).On(0, 0, 0).Bottomless();
        var carpet = Flat(Outline.RoundedRectangle(4, 1.2f, 0.12f)).Paint(Palette.Blue).At(0, DaisHeight + 0.01f, 0);
        // Takes x and z from Star and replaces only the height, so the pedestal stays beneath the
        // star. Its top is at 1.04, which is 0.71 below the star's middle.
        var pedestal = Lathe(10, (0.48f, 0), (0.48f, 0.12f), (0.3f, 0.22f), (0.24f, 0.7f), (0.38f, 0.82f), (0, 0.82f))
            .Paint(Palette.DarkBlue, Palette.LightBlue)
            .At(Star with { Y = DaisHeight });
        var posts = Box(0.12f, 1.6f, 0.12f).Paint(Palette.DarkWood).On(0.58f, 0, 0.1f).BothSides();
        var board = Box(1.25f, 1.2f, 0.1f, bevel: 0.04f).Paint(Palette.Wood).On(0, 0.35f, 0.05f);
        var guns = Group(Hung(Armoury.AssaultRifle, 1.25f), Hung(Armoury.MachineGun, 0.7f));
        // Leaned back about its own foot before it is moved, so the foot stays on the dais.
        var rack = Group(posts, board, guns).Turn(pitch: 14).At(-1.35f, DaisHeight, 0);
        return Group(dais, carpet, pedestal, rack);
    }

    /// <summary>
    /// The yaw swings the gun's z axis onto the board's width, and the negative z holds it in front
    /// of the board, whose face is at 0.
    /// </summary>
    private static Shape Hung(Gear gun, float height) => Shape.Of(gun.Mesh).Turn(yaw: 90).At(-0.28f, height, -0.14f);

    private static Shape MakeToolbox()
    {
        var chest = Box(0.62f, 0.3f, 0.36f, bevel: 0.04f).Paint(Palette.Orange).Glossy().On(0, 0, 0);
        // Larger than the chest by 0.01 on each side, so it shows as a band around it.
        var seam = Box(0.64f, 0.04f, 0.38f).Paint(Palette.Gunmetal).At(0, 0.2f, 0);
        var handle = Pipe(
            0.03f,
            4,
            new(-0.15f, 0.3f, 0),
            new(-0.12f, 0.42f, 0),
            new(0.12f, 0.42f, 0),
            new(0.15f, 0.3f, 0)
        );
        return Group(chest, seam, handle.Paint(Palette.Silver));
    }
}
