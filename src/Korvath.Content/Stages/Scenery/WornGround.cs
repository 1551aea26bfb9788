/*
 * Lays a soft glow sprite on the ground around a tent and gives it a colour changer that holds a
 * tint for each of three themes.
 */
namespace Korvath.Content.Stages.Scenery;

internal static class WornGround
{
    /// <summary>
    /// Shared by the three tints, so that the patch is equally strong in each theme.
    /// </summary>
    private const float Strength = 0.55f;

    /// <summary>Adds the trodden patch around a tent, which fades out into the theme's ground.</summary>
    public static void TrampledAround(this Node tent, float width, float depth)
    {
        // Lifted a little, so that it does not lie level with the ground at the tent's foot.
        var patch = tent.Child("Worn ground", Vector3.UnitY * 0.01f);
        patch.LocalRotation = Rotations.Euler(90, 0, 0);
        patch.Add(
            new SpriteView
            {
                Sprite = Plates.Glow,
                Size = new(width, depth),
                Color = Color.Clear,
            }
        );
        // The sprite starts out clear; its tints are held here.
        patch.Add(
            new TentGradientColorChanger
            {
                sand = Color.Hex(0xC98A48, Strength),
                violet = Color.Hex(0x7F62C2, Strength),
                green = Color.Hex(0x4E9638, Strength),
            }
        );
    }
}
