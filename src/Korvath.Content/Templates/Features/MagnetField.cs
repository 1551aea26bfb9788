/*
 * Builds one looping effect from two emitters that share the radius Reach: waves that shrink over
 * their life, and sparks born on a ring that fly inward. Both run in local space, so they travel
 * with whatever node carries the effect.
 */
namespace Korvath.Content.Templates.Features;

/// <summary>The magnet's pull, shown as rings and sparks that close in on the hero.</summary>
internal static class MagnetField
{
    private const float Reach = 6;

    public static readonly Template Template = Effect.Looping(
        fx => fx.Emits(Rings).Emits(Filings, y: 0.4f),
        "Magnet field"
    );

    private static ParticleSettings Rings =>
        Sprays.Wave(Reach, 1.2f, Palette.LightBlue) with
        {
            Loop = true,
            Duration = 0.6f,
            LocalSpace = true,
            SizeOverLife = new(1, 0.9f, 0.72f, 0.48f, 0.18f),
            ColorOverLife = new(
                Color.White.WithAlpha(0),
                Color.White,
                Color.White,
                Color.White,
                Color.White.WithAlpha(0)
            ),
        };

    /// <summary>
    /// The negative speed sends each spark inward from 5.5 out: at 7 for 0.6, undragged, it covers
    /// 4.2 and dies 1.3 short of the middle.
    /// </summary>
    private static ParticleSettings Filings =>
        Sprays.Sparks(0, 0, 0.24f).Steadily(22) with
        {
            LocalSpace = true,
            Shape = EmitterShape.Ring(Reach - 0.5f),
            Speed = -7,
            Drag = 0,
            Lifetime = 0.6f,
            SizeOverLife = Ramp.Puff,
            Colors = [Color.White, Palette.Blue, Palette.Red],
        };
}
