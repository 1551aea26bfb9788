/*
 * Builds looping effects out of a few particle recipes. Column is the base: puffs that rise from a
 * narrow cone, which Soot, Flames and Trail adapt. It sets no rate itself, so a template either
 * passes it through Steadily, for so many particles a second, or uses Trail, which emits by
 * distance covered. Beckon and Sparkles take their layers from Sprays instead.
 */
using static Korvath.Content.Fx.Sprays;

namespace Korvath.Content.Fx;

/// <summary>Effects that go on for as long as they are active, to be nested in other templates.</summary>
public static class Plumes
{
    private static readonly Ramp Billow = new(0.35f, 0.7f, 0.95f, 1, 0.7f, 0);

    public static readonly Template Smoke = Effect.Looping(fx => fx.Emits(Soot));

    /// <summary>A burning wreck.</summary>
    public static readonly Template Fire = Effect.Looping(fx => fx.Emits(Flames.Steadily(20)).Emits(Soot, y: 0.9f));

    public static readonly Template Steam = Effect.Looping(fx => fx.Emits(Column(0.6f, 0.9f).Steadily(6)));

    /// <summary>Blows toward -z.</summary>
    public static readonly Template Exhaust = Effect.Looping(fx =>
        fx.Emits(Column(0.6f, 0.6f).Steadily(7) with { Shape = EmitterShape.Cone(-Vector3.UnitZ, 25) })
    );

    /// <summary>Kicked up only while it moves.</summary>
    public static readonly Template DustTrail = Effect.Looping(fx =>
        fx.Emits(Trail(0.5f, 0.45f, perUnit: 1.3f) with { Colors = [Specks.Sand] }, y: 0.12f)
    );

    /// <summary>
    /// Short-lived fire sits at the origin, with longer-lived smoke starting 0.4 behind it. Only
    /// the colours are borrowed from Flames; its box shape and rate play no part.
    /// </summary>
    public static readonly Template RocketTrail = Effect.Looping(fx =>
        fx.Emits(
                Trail(0.42f, 0.14f, perUnit: 5) with
                {
                    Mesh = Specks.FireBall,
                    SizeOverLife = Ramp.Shrink,
                    Colors = Flames.Colors,
                }
            )
            .Emits(Trail(0.5f, 0.6f, perUnit: 2.5f), z: -0.4f)
    );

    /// <summary>
    /// The class name is needed, as this field hides the imported method. The count of 0 is of no
    /// matter, since Steadily clears it anyway.
    /// </summary>
    public static readonly Template Sparkles = Effect.Looping(fx =>
        fx.Emits(Sprays.Sparkles(0, 1.3f, 0.8f).Steadily(5))
    );

    /// <summary>Calls the hero to a pad.</summary>
    /// <summary>How far the ring of <see cref="Beckon"/> spreads, at scale 1.</summary>
    public const float BeckonRadius = 2.9f;

    /// <summary>
    /// A new ring starts every 0.7 seconds but lives 1.1, so two overlap for part of the time.
    /// Steadily replaces the rate of 16 set by Risers with 5.
    /// </summary>
    public static readonly Template Beckon = Effect.Looping(fx =>
        fx.Emits(Wave(BeckonRadius, 1.1f, Color.White) with { Loop = true, Duration = 0.7f })
            .Emits(
                Risers(Specks.Chevron, 1.4f, 0.7f, 1, Specks.Yellow, Color.White).Steadily(5) with
                {
                    Speed = (2, 3),
                }
            )
    );

    /// <summary>
    /// At 4 a second, each living 1.28 to 1.6 seconds, about six balls are in the air at once.
    /// </summary>
    private static ParticleSettings Soot =>
        Column(1, 1.6f).Steadily(4) with
        {
            Mesh = Specks.SmokeBall,
            Colors = [Specks.Soot, Specks.Ash],
        };

    private static ParticleSettings Flames =>
        Column(0.8f, 0.55f) with
        {
            Mesh = Specks.FireBall,
            Shape = EmitterShape.Box(new Vector3(0.7f, 0.1f, 0.7f)),
            SizeOverLife = new(0.5f, 1, 0.7f, 0.4f, 0),
            Colors = [Specks.Yellow, Specks.Amber, Specks.Ember],
        };

    /// <summary>
    /// Gravity is negative, so the puffs are lifted rather than pulled down.
    /// </summary>
    private static ParticleSettings Column(float size, float seconds) =>
        new()
        {
            Mesh = Specks.Cloud,
            Shape = EmitterShape.Cone(Vector3.UnitY, 20, 0.15f),
            Speed = (1.2f, 2),
            Drag = 1,
            Gravity = -1.5f,
            Size = (size * 0.65f, size),
            SizeOverLife = Billow,
            Lifetime = (seconds * 0.8f, seconds),
        };

    /// <summary>
    /// Sets RateByWay and no Rate, so a node at rest gives off nothing. At 5 per unit, a particle
    /// appears every 0.2 units of travel.
    /// </summary>
    private static ParticleSettings Trail(float size, float seconds, float perUnit) =>
        Column(size, seconds) with
        {
            Loop = true,
            RateByWay = perUnit,
            Shape = EmitterShape.Dome(0.2f),
            Speed = (0.3f, 0.9f),
            SizeOverLife = Ramp.Puff,
        };
}
