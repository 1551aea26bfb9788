/*
 * Holds one road and one platform material for each of three themes, made once and shared, so a
 * change to one shows wherever it is used. Roads take their colour from the theme, while platforms
 * carry their own.
 */
namespace Korvath.Content.Stages.Scenery;

/// <summary>The materials that the colour configuration names.</summary>
public static class ThemeMaterials
{
    public static Material SandRoad { get; } = Road(Theme.Sand);
    public static Material VioletRoad { get; } = Road(Theme.Violet);
    public static Material GreenRoad { get; } = Road(Theme.Green);
    public static Material SandPlatform { get; } = new() { Color = Color.Hex(0xFFF3E2) };
    public static Material VioletPlatform { get; } = new() { Color = Color.Hex(0xEFE6FF) };
    public static Material GreenPlatform { get; } = new() { Color = Color.Hex(0xEEF3F8) };

    /// <summary>
    /// The themes' roads differ in colour alone; shading and drawing order are set here for all
    /// three.
    /// </summary>
    private static Material Road(Theme theme) =>
        new()
        {
            Shading = Shading.Ground,
            Order = GroundOrder.Asphalt,
            Color = theme.Road,
        };
}
