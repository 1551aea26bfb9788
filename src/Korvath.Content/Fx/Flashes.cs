/*
 * Makes muzzle flashes in three strengths, adding sparks and then smoke as the guns get heavier.
 * Sprays that would otherwise have their own shape are given a cone about +z, so they leave with
 * the shot.
 */
using static Korvath.Content.Fx.Sprays;

namespace Korvath.Content.Fx;

/// <summary>Muzzle flashes. The shot leaves along +z.</summary>
public static class Flashes
{
    private static readonly EmitterShape Ahead = EmitterShape.Cone(Vector3.UnitZ, 22);

    public static readonly Template Gun = Effect.Once(fx => fx.Emits(Flash(1.05f, 0.13f), z: 0.15f), "GunFlash");

    public static readonly Template Heavy = Effect.Once(
        fx => fx.Emits(Flash(1.25f, 0.11f), z: 0.2f).Emits(Sparks(2, 9, 0.13f) with { Shape = Ahead }),
        "HeavyFlash"
    );

    public static readonly Template Cannon = Effect.Once(
        fx =>
            fx.Emits(Flash(2.3f, 0.16f), z: 0.5f)
                .Emits(Sparks(5, 14, 0.2f) with { Shape = Ahead })
                .Emits(Clouds(5, 1, 0.75f) with { Shape = EmitterShape.Cone(Vector3.UnitZ, 80, 0.2f) }),
        "CannonFlash"
    );

    /// <summary>
    /// Local space keeps the flash on the muzzle as the gun moves, instead of leaving it behind in
    /// the air.
    /// </summary>
    internal static ParticleSettings Flash(float size, float seconds) =>
        Burst(size, seconds) with
        {
            LocalSpace = true,
        };
}
