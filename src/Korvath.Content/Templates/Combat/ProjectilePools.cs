/*
 * Builds the node that holds the scene's projectile pools. Root collects what Pools yields:
 * bullets and shells, described by a helper each, then the pools that the silo and the last shots
 * bring themselves.
 */
using Korvath.Content.Fx;
using Korvath.Content.Templates.Features;

namespace Korvath.Content.Templates.Combat;

/// <summary>The game scene's projectile pools. A pool must outnumber what can be in the air at once.</summary>
internal static class ProjectilePools
{
    /// <summary>More blasts of one kind at once would hide the battle, and cost more to draw than the armies.</summary>
    private const int MostBlasts = 8;

    /// <summary>
    /// The spread runs the iterator to its end, so each call makes a new set of pools.
    /// </summary>
    public static Node Root() => new Node("Projectiles").With(new TrailsPool { pools = [.. Pools()] });

    private static IEnumerable<TrailsPool.Pool> Pools()
    {
        yield return Bullets(Projectiles.Bullet, Flashes.Gun, size: 128);
        yield return Bullets(Projectiles.HeavyBullet, Flashes.Heavy, size: 128);
        yield return Bullets(Projectiles.EnemyBullet, Flashes.Gun, size: 192);
        yield return Shells(Projectiles.TankShell, Flashes.Cannon, Blasts.Small, radius: 2, arc: 0, size: 16);
        // A hand throws this one, so there is no muzzle flash to pool.
        yield return Shells(Projectiles.Grenade, null, Blasts.Small, radius: 1.7f, arc: 0.32f, size: 64, spins: true);
        yield return Shells(Projectiles.Rocket, Flashes.Heavy, Blasts.Small, radius: 2.1f, arc: 0.08f, size: 32);
        yield return Shells(Projectiles.MortarShell, Flashes.Cannon, Blasts.Medium, radius: 2.3f, arc: 0.25f, size: 16);

        // The mini-features' weapons
        yield return Silo.Pool();
        foreach (var pool in LastShots.Pools())
            yield return pool;
    }

    private static TrailsPool.Pool Bullets(Template bullet, Template flash, int size) =>
        new()
        {
            trail = bullet,
            size = size,
            stuckProbability = 90,
            muzzleFx = flash,
            muzzleFxProbbility = 80,
            hitFx = Hits.Body,
            hitFxPoolSize = 32,
        };

    /// <summary>
    /// An arc of 0 turns the parabola off, as for the tank shell, while the grenade's 0.32 turns it
    /// on and becomes its height. The blast pool stays at MostBlasts whatever the size: 64 grenades
    /// share 8 blasts.
    /// </summary>
    private static TrailsPool.Pool Shells(
        Template shell,
        Template? flash,
        Template blast,
        float radius,
        float arc,
        int size,
        bool spins = false
    ) =>
        new()
        {
            trail = shell,
            size = size,
            isRadiusDamage = true,
            radiusDamage = radius,
            isParabola = arc > 0,
            parabolaHeight = arc,
            isRotate = spins,
            muzzleFx = flash,
            muzzleFxProbbility = 100,
            hitFx = blast,
            hitFxProbbility = 100,
            hitFxPoolSize = MostBlasts,
        };
}
