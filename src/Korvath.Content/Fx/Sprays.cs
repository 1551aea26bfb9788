/*
 * Supplies particle settings that the effect classes stack into templates. Each factory returns a
 * new value scaled by its arguments, usually as a range whose lower end is a share of the upper,
 * so that particles differ. Callers adjust the result using a with expression, which leaves the
 * source unchanged. Steadily does the same to turn a one-time burst into a stream: it clears Count
 * and sets Loop and Rate, replacing any rate already there. The meshes and sprites are one unit
 * across, so sizes here are in world units.
 */
namespace Korvath.Content.Fx;

/// <summary>The layers that effects are composed of. Vary one with <c>with</c>.</summary>
public static class Sprays
{
    /// <summary>Past the size it is meant to have, and gone.</summary>
    public static readonly Ramp Pop = new(0.7f, 1.1f, 0.9f, 0.4f);

    /// <summary>
    /// Dips to 0.55 between two peaks, so a sparkle flashes twice before it goes.
    /// </summary>
    private static readonly Ramp Twinkle = new(0, 1, 0.55f, 0.9f, 0);

    /// <summary>
    /// A single starburst at a random angle, so that repeated bursts do not look alike. A size of
    /// 15 comes out between 12.75 and 17.25.
    /// </summary>
    public static ParticleSettings Burst(float size, float seconds) =>
        new()
        {
            Count = 1,
            Sprite = Specks.Starburst,
            Size = (size * 0.85f, size * 1.15f),
            SizeOverLife = Pop,
            Angle = (0, 360),
            Lifetime = seconds,
        };

    /// <summary>
    /// The streak sprite points up, and facing along the velocity turns it into the line of flight.
    /// Strong drag and a short life make the sparks shoot out and stop close by.
    /// </summary>
    public static ParticleSettings Sparks(int count, float speed, float size) =>
        new()
        {
            Count = count,
            Sprite = Specks.Streak,
            Facing = ParticleFacing.Velocity,
            Stretch = 3.2f,
            Speed = (speed * 0.6f, speed),
            Drag = 5,
            Size = (size * 0.7f, size),
            SizeOverLife = new(1, 1, 0.7f, 0),
            Lifetime = (0.2f, 0.36f),
            Colors = [Specks.Yellow, Specks.Amber, Specks.WhiteHot],
        };

    /// <summary>Round puffs that billow out to about <paramref name="reach"/> and drift up.</summary>
    public static ParticleSettings Clouds(int count, float reach, float size) =>
        new()
        {
            Count = count,
            Mesh = Specks.Cloud,
            Shape = EmitterShape.Dome(reach * 0.2f),
            Speed = (reach * 3, reach * 5),
            Drag = 5,
            Gravity = -2,
            Size = (size * 0.6f, size),
            SizeOverLife = Ramp.Puff,
            Lifetime = (0.4f, 0.65f),
        };

    /// <summary>
    /// Gravity is positive here, so chunks fall. One thrown straight up at 9 rises 81 / 48, about
    /// 1.7 units, and is back after 0.75 seconds, so with lives of 0.7 to 1.1 some have time to
    /// bounce. At 24 the same flight takes 2 seconds, and the chunk shrinks away in the air.
    /// </summary>
    public static ParticleSettings Debris(int count, float speed, float size, params Color[] colors) =>
        new()
        {
            Count = count,
            Mesh = Specks.Chunk,
            Shape = EmitterShape.Cone(Vector3.UnitY, 55, 0.2f),
            Speed = (speed * 0.6f, speed),
            Gravity = 24,
            Bounce = 0.35f,
            Angle = (0, 360),
            Spin = (200, 700),
            Size = (size * 0.6f, size),
            SizeOverLife = Ramp.ShrinkLate,
            Lifetime = (0.7f, 1.1f),
            Colors = colors,
        };

    /// <summary>A ring that runs out over the ground.</summary>
    public static ParticleSettings Wave(float radius, float seconds, Color color) =>
        new()
        {
            Count = 1,
            Sprite = Specks.Wave,
            Facing = ParticleFacing.Ground,
            Size = 2 * radius,
            SizeOverLife = Ramp.Spread,
            Lifetime = seconds,
            Colors = [color],
            ColorOverLife = new(Color.White, Color.White, Color.White.WithAlpha(0)),
        };

    /// <summary>
    /// Slight negative gravity makes the sparkles float upward from a dome of the given radius.
    /// </summary>
    public static ParticleSettings Sparkles(int count, float radius, float size) =>
        new()
        {
            Count = count,
            Sprite = Specks.Sparkle,
            Shape = EmitterShape.Dome(radius),
            Speed = (0.4f, 1.4f),
            Gravity = -1,
            Size = (size * 0.55f, size),
            SizeOverLife = Twinkle,
            Lifetime = (0.5f, 0.9f),
            Colors = [Color.White, Specks.WhiteHot, Specks.Yellow],
        };

    /// <summary>Signs that climb from a circle on the ground for a while.</summary>
    public static ParticleSettings Risers(
        Sprite sign,
        float radius,
        float size,
        float seconds,
        params Color[] colors
    ) =>
        new()
        {
            Rate = 16,
            Duration = seconds,
            Sprite = sign,
            Shape = EmitterShape.Ring(radius, liftDegrees: 88),
            Speed = (3.5f, 5.5f),
            Size = (size * 0.7f, size),
            SizeOverLife = Ramp.Puff,
            Lifetime = 0.75f,
            Colors = colors,
        };

    /// <summary>The same particles, given off steadily for as long as the effect is on.</summary>
    public static ParticleSettings Steadily(this ParticleSettings settings, float rate) =>
        settings with
        {
            Count = 0,
            Loop = true,
            Rate = rate,
        };
}
