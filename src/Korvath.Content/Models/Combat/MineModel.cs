/*
 * Builds the mine as three separate meshes, so that the button can blink while the casing and the
 * soil stay as they are. Each property creates its stock on first read and keeps it in a static
 * field.
 */
using static Korvath.Content.Kit.Meshes.Shapes;

namespace Korvath.Content.Models.Combat;

public static class MineModel
{
    public const float Radius = 0.48f;

    public static Mesh Casing => (CasingStock ??= new(() => MakeCasing().ToMesh())).Value;
    private static Stock<Mesh>? CasingStock;

    /// <summary>The red button on top, which blinks.</summary>
    public static Mesh Button =>
        (
            ButtonStock ??= new(() => Dome(0.19f, 8, 2).Scale(1, 0.7f, 1).Paint(Palette.Red).Glowing(0.6f).ToMesh())
        ).Value;
    private static Stock<Mesh>? ButtonStock;

    /// <summary>The turned earth that it lies in.</summary>
    public static Mesh Soil =>
        (
            SoilStock ??= new(() =>
                Flat(Outline.Blob(0.74f, seed: 2, wobble: 0.12f, sides: 12))
                    .Paint(Palette.DarkWood.WithAlpha(0.5f))
                    .ToMesh()
            )
        ).Value;
    private static Stock<Mesh>? SoilStock;

    private static Shape MakeCasing()
    {
        // The profile goes from the ground up the side and in to the centre, which closes the top
        // at 0.24.
        var body = Lathe(10, (Radius, 0), (Radius, 0.13f), (0.36f, 0.23f), (0, 0.24f))
            .Paint(Palette.Rubber, Palette.Gunmetal)
            .Glossy();
        // Starts at 0.22, a little below the lid, so no gap shows under it.
        var collar = Cone(0.3f, 0.07f, 8, top: 0.26f).Bottomless().Paint(Palette.Gold).Glowing(0.3f).On(0, 0.22f, 0);
        return Group(body, collar);
    }
}
