/*
 * Models an open vehicle bay and its barrier as two meshes, both built on first read. MakeBay sets
 * the floor, wall, awning, pump and small gear in one space, with y = 0 at the ground. Hinge ties
 * the meshes together: the bay's pedestal and rest are placed from it, and the barrier is modelled
 * with the hinge at its own origin, so it belongs at Hinge and swings about it.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Features;

/// <summary>The vehicle's bay: open toward -z and to the sky, so that the parked vehicle is seen.</summary>
public static class GarageModels
{
    public const float FloorHeight = 0.08f;

    public static readonly Vector3 Hinge = new(1.75f, 0.72f, -1.7f);

    public static Mesh Bay => (BayStock ??= new(() => MakeBay().ToMesh())).Value;
    private static Stock<Mesh>? BayStock;

    /// <summary>The barrier, which reaches from its hinge toward -x.</summary>
    public static Mesh Boom => (BoomStock ??= new(() => MakeBoom().ToMesh())).Value;
    private static Stock<Mesh>? BoomStock;

    private static Shape MakeBay()
    {
        var floor = Slab(Outline.RoundedRectangle(4.5f, 3.7f, 0.35f), FloorHeight).Paint(Palette.Concrete).On(0, 0, 0);
        var lines = Flat(Outline.Rectangle(0.1f, 3))
            .Paint(Palette.Gold)
            .At(1.25f, FloorHeight + 0.01f, -0.1f)
            .BothSides();
        var wall = Box(4.2f, 1.9f, 0.24f, bevel: 0.06f).Paint(Palette.Canvas).On(0, 0, 1.65f);
        var skirting = Box(4.26f, 0.4f, 0.3f).Paint(Palette.DarkBlue).On(0, 0, 1.65f);
        var awning = Repeat(7, i =>
            Box(0.64f, 0.1f, 1.05f).Paint(i % 2 == 0 ? Palette.Blue : Palette.White).At((i - 3) * 0.64f, 0, 0)
        );
        var posts = Box(0.16f, 1.85f, 0.16f).Paint(Palette.Steel).On(2.05f, 0, 1).BothSides();
        var tyres = Torus(0.26f, 0.13f, 9, 5).Paint(Palette.Rubber).Row(3, y: 0.24f).On(-1.75f, FloorHeight, -0.3f);
        var tools = Box(0.55f, 0.55f, 0.7f, bevel: 0.06f).Paint(Palette.Orange).On(-1.75f, FloorHeight, 0.6f);
        // The box's near face lies at z = -1.7, the hinge's own plane, so the barrier, which keeps
        // 0.01 in front of that plane, turns without cutting into it.
        var pedestal = Box(0.4f, 0.95f, 0.4f, bevel: 0.07f).Paint(Palette.Blue).On(Hinge.X, 0, Hinge.Z + 0.2f);
        // Ends at 0.64, where the level barrier's underside lies: 0.72 less half of 0.17 is 0.635.
        var rest = Box(0.16f, 0.64f, 0.22f).Paint(Palette.Steel).On(-1.45f, 0, Hinge.Z);
        // The tilt lowers the near edge, so that at z = 1 the underside comes down to about 1.86,
        // just over the posts' tops at 1.85.
        var roof = awning.Turn(pitch: -14).At(0, 2, 1.35f);
        return Group(
            floor,
            lines,
            wall,
            skirting,
            roof,
            posts,
            tyres,
            tools,
            MakePump().At(1.76f, 0, 0.2f),
            pedestal,
            rest
        );
    }

    private static Shape MakePump()
    {
        var body = Box(0.56f, 1.2f, 0.46f, bevel: 0.1f).Paint(Palette.Red).Glossy().On(0, 0, 0);
        var dial = Box(0.36f, 0.3f, 0.04f).Glowing(0.5f).At(0, 0.88f, -0.23f);
        var hose = Pipe(0.04f, 4, new(0.28f, 0.9f, 0), new(0.42f, 0.5f, -0.1f), new(0.3f, 0.35f, -0.3f))
            .Paint(Palette.Rubber);
        return Group(body, dial, hose);
    }

    /// <summary>
    /// The first piece reaches 0.13 past the hinge and the last ends at -3.23. Hung at x = 1.75,
    /// the tip comes to -1.48, on top of the rest at -1.45.
    /// </summary>
    private static Shape MakeBoom() =>
        Repeat(6, i =>
            Box(0.56f, 0.17f, 0.1f).Paint(i % 2 == 0 ? Palette.White : Palette.Orange).At(-0.56f * i - 0.15f, 0, -0.06f)
        );
}
