/*
 * Composes celebration and healing effects from shared sprays and a few layers of its own. Each
 * template hands Effect.Once a function that adds its layers, often adjusting a ready-made layer
 * using "with". The first three have explicit names, by which the effect pool offers them; the
 * others go by their field names.
 */
using static Korvath.Content.Fx.Sprays;

namespace Korvath.Content.Fx;

/// <summary>The effects of good news.</summary>
public static class Cheers
{
    private static readonly Color Lime = Color.Hex(0x8CE83E);

    /// <summary>
    /// The extra bursts send out further rings at 0.3 and 0.6 seconds. The sparkles start from a
    /// count of 0 because Rate supplies them gradually, 14 a second.
    /// </summary>
    public static readonly Template LevelUpPlayer = Effect.Once(
        fx =>
            fx.Emits(Wave(3.6f, 0.6f, Palette.Blue) with { Bursts = [new(1, 0.3f), new(1, 0.6f)] })
                .Emits(Halo(6, 1.4f))
                .Emits(Risers(Specks.Chevron, 1.5f, 1.15f, 1.1f, Palette.Blue, Color.White, Lime))
                .Emits(Stars(14, 11, 0.7f), y: 1.5f)
                .Emits(Sparkles(0, 2, 0.9f) with { Rate = 14 }, y: 1.2f),
        "LevelUp_Player"
    );

    public static readonly Template LevelUpWeapon = Effect.Once(
        fx =>
            fx.Emits(Wave(1.4f, 0.45f, Palette.Blue))
                .Emits(Risers(Specks.Chevron, 0.6f, 0.6f, 0.35f, Lime, Color.White))
                .Emits(Sparkles(5, 0.9f, 0.7f), y: 0.9f),
        "LevelUp_Weapon"
    );

    /// <summary>
    /// One more ring follows at 0.2 seconds. The higher Rate replaces that of Risers, to fill the
    /// wider area.
    /// </summary>
    public static readonly Template ZoneUpgrade = Effect.Once(
        fx =>
            fx.Emits(Wave(4.2f, 0.6f, Color.White) with { Bursts = [new(1, 0.2f)] })
                .Emits(Risers(Specks.Chevron, 2.4f, 1.1f, 0.7f, Lime, Color.White) with { Rate = 26 })
                .Emits(Sparkles(14, 2.8f, 1), y: 1.2f),
        "Upgrade_Zone_FX"
    );

    /// <summary>
    /// With no name given, Once takes the field's name through CallerMemberName, so renaming the
    /// field renames the effect.
    /// </summary>
    public static readonly Template Glitter = Effect.Once(fx =>
        fx.Emits(Sparkles(9, 1.1f, 0.8f)).Emits(Stars(6, 7, 0.45f))
    );

    public static readonly Template Confetti = Effect.Once(fx =>
        fx.Emits(Streamers, y: 0.5f).Emits(Stars(10, 14, 0.7f), y: 1)
    );

    public static readonly Template Heal = Effect.Once(fx =>
        fx.Emits(Wave(1.4f, 0.5f, Palette.MedicGreen))
            .Emits(Risers(Specks.Cross, 0.7f, 0.55f, 0.5f, Palette.MedicGreen, Lime) with { Speed = (2, 3.5f) })
    );

    /// <summary>
    /// 60 strips fly at once and 40 more at 0.3 seconds, 100 in all. Strong drag brakes the fast
    /// start, so that they drift down for most of their two to three seconds.
    /// </summary>
    private static ParticleSettings Streamers =>
        new()
        {
            Count = 60,
            Bursts = [new(40, 0.3f)],
            Mesh = Specks.Paper,
            Shape = EmitterShape.Cone(Vector3.UnitY, 42, 0.4f),
            Speed = (9, 24),
            Drag = 2.8f,
            Gravity = 8,
            Bounce = 0,
            Angle = (0, 360),
            Spin = (300, 800),
            Size = (0.3f, 0.46f),
            SizeOverLife = Ramp.ShrinkLate,
            Lifetime = (2, 3),
            Colors = [Palette.Red, Palette.Gold, Palette.Blue, Lime, Color.White, Color.Hex(0xC07CFF)],
        };

    /// <summary>A fountain of golden stars.</summary>
    internal static ParticleSettings Stars(int count, float speed, float size) =>
        new()
        {
            Count = count,
            Sprite = Specks.Star,
            Shape = EmitterShape.Cone(Vector3.UnitY, 60),
            Speed = (speed * 0.65f, speed),
            Gravity = 13,
            Drag = 1.5f,
            Spin = (-300, 300),
            Size = (size * 0.6f, size),
            SizeOverLife = Ramp.Puff,
            Lifetime = (0.65f, 0.95f),
            Colors = [Specks.Yellow, Specks.Amber, Color.White],
        };

    /// <summary>
    /// A single particle, lying flat, that lives exactly as long as asked, since its lifetime is
    /// one value and not a range.
    /// </summary>
    private static ParticleSettings Halo(float size, float seconds) =>
        new()
        {
            Count = 1,
            Sprite = Specks.Glow,
            Facing = ParticleFacing.Ground,
            Size = size,
            SizeOverLife = Ramp.Puff,
            Lifetime = seconds,
            Colors = [Specks.WhiteHot],
        };
}
