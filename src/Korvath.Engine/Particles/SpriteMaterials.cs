/*
 * Hands out one shared material per sprite and pattern, copied from the pattern on first request
 * and reused for the rest of the run.
 */
using Korvath.Engine.Graphics;

namespace Korvath.Engine.Particles;

/// <summary>One material for each way in which particles and ribbons show a sprite.</summary>
internal static class SpriteMaterials
{
    private static readonly PerRun<Dictionary<(Sprite?, Material), Material>> Made = new(() => []);

    public static Material For(Sprite? sprite, bool additive, bool onGround = false)
    {
        // Additive wins over onGround: with both set, the sprite gets Glow, not Decal.
        var pattern =
            additive ? Material.Glow
            : onGround ? Material.Decal
            : Material.Unlit;
        if (!Made.Value.TryGetValue((sprite, pattern), out var material))
        {
            Made.Value[(sprite, pattern)] = material = pattern.Copy();
            material.Texture = sprite;
        }
        return material;
    }
}
