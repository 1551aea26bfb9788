/*
 * One-shot effects for landings, people appearing, and buildings going up or down, each stacked
 * from layers in Sprays at different heights. Dust, Build and Rubble share Skirt, a low ring of
 * dust.
 */
using static Korvath.Content.Fx.Sprays;

namespace Korvath.Content.Fx;

/// <summary>Harmless clouds.</summary>
public static class Puffs
{
    /// <summary>Something has landed.</summary>
    public static readonly Template Dust = Effect.Once(fx => fx.Emits(Skirt(9, 0.5f, 0.6f), y: 0.15f));

    /// <summary>A person appears, changes or vanishes.</summary>
    public static readonly Template Poof = Effect.Once(fx =>
        fx.Emits(Clouds(9, 0.8f, 0.95f) with { Shape = EmitterShape.Sphere(0.4f) }, y: 0.8f)
            .Emits(Sparkles(4, 1, 0.6f), y: 1)
    );

    /// <summary>A building about five wide springs up.</summary>
    public static readonly Template Build = Effect.Once(fx =>
        fx.Emits(Skirt(26, 2.2f, 1.5f) with { Colors = [Color.White, Specks.Sand] }, y: 0.35f)
            .Emits(Wave(4.6f, 0.55f, Color.White))
            .Emits(Cheers.Stars(10, 11, 0.7f), y: 1.5f)
            .Emits(Sparkles(10, 3, 1) with { Delay = 0.2f }, y: 1.5f)
    );

    /// <summary>A wall comes down.</summary>
    public static readonly Template Rubble = Effect.Once(fx =>
        fx.Emits(Skirt(10, 0.9f, 1), y: 0.3f)
            .Emits(Debris(9, 9, 0.4f, Palette.Brick, Palette.Brick.Lighter(0.25f)), y: 0.5f)
    );

    /// <summary>
    /// Size also serves as the reach, which here sets only the speed, because the ring replaces the
    /// dome that Clouds would scale by it. A size of 1.5 gives speeds from 4.5 to 7.5.
    /// </summary>
    private static ParticleSettings Skirt(int count, float radius, float size) =>
        Clouds(count, size, size) with
        {
            Shape = EmitterShape.Ring(radius, 10),
            Colors = [Specks.Sand],
        };
}
