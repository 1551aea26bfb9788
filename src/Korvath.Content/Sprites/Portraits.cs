/*
 * Holds the pictures of the hero and the friendly troops, rendered from their meshes as whole
 * figures and as zoomed faces. Troop gives the three soldiers one size, pitch and outline, so they
 * differ in type and yaw.
 */
using Korvath.Content.Models.People;

namespace Korvath.Content.Sprites;

/// <summary>Our people, photographed for the screens.</summary>
public static class Portraits
{
    /// <summary>
    /// Shows the first skin, so Heroes.Skins must not be empty when the mesh is asked for.
    /// </summary>
    public static Sprite Hero { get; } =
        new MeshIcon(nameof(Hero), 600, () => Heroes.Skins[0].Mesh)
        {
            Yaw = 165,
            Pitch = 10,
            Outline = 0.014f,
        };
    public static Sprite Soldier { get; } = Troop(BotType.Solder, yaw: 160);
    public static Sprite Gunner { get; } = Troop(BotType.MachineGun, yaw: 150);
    public static Sprite Grenadier { get; } = Troop(BotType.Grenadier, yaw: 200);

    public static Sprite HeroFace { get; } =
        new MeshIcon(nameof(HeroFace), 384, () => Heroes.Skins[0].Mesh)
        {
            Yaw = 168,
            Pitch = 8,
            Zoom = 1.35f,
        };
    /// <summary>
    /// Troop draws at 400 and sets no Zoom, so this small face is set up by itself.
    /// </summary>
    public static Sprite SoldierFace { get; } =
        new MeshIcon(nameof(SoldierFace), 96, () => Troops.Of(BotType.Solder, Livery.Friendly).Mesh)
        {
            Yaw = 168,
            Pitch = 8,
            Zoom = 1.6f,
        };

    private static MeshIcon Troop(BotType type, float yaw) =>
        new($"{type} portrait", 400, () => Troops.Of(type, Livery.Friendly).Mesh)
        {
            Yaw = yaw,
            Pitch = 10,
            Outline = 0.018f,
        };
}
