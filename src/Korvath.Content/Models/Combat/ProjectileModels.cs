using Korvath.Content.Models.Combat;
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Combat;

/// <summary>What the two armies throw at each other. All fly along +z.</summary>
public static class ProjectileModels
{
    /// <summary>A glowing streak with its head at the origin. A mesh, so that hundreds are one draw.</summary>
    public static readonly MeshShelf<Color> Tracer = new(glow => MakeTracer(glow).ToMesh(name: "Tracer"));

    public static Mesh MortarShell => (MortarShellStock ??= new(() => MortarModel.Shell.Scale(1.35f).ToMesh())).Value;
    private static Stock<Mesh>? MortarShellStock;

    public static Mesh Rocket => (RocketStock ??= new(() => MakeRocket().ToMesh())).Value;
    private static Stock<Mesh>? RocketStock;

    private static Shape MakeTracer(Color glow) =>
        Lathe(4, (0, -1.7f), (0.15f, -0.14f), (0, 0.16f))
            .Paint(glow, Color.Mix(glow, Palette.White, 0.6f))
            .Glowing()
            .AlongZ();

    private static Shape MakeRocket()
    {
        var fins = Box(0.5f, 0.03f, 0.2f).Paint(Palette.White).At(0, 0, -0.3f);
        var flame = Cone(0.13f, 0.55f, 5)
            .Paint(Palette.Lamp, Palette.Orange)
            .Glowing()
            .Along(-Vector3.UnitZ)
            .At(0, 0, -0.65f);
        return Group(MortarModel.Shell.Scale(1, 1, 1.3f), fins, fins.Turn(roll: 90), flame);
    }
}
