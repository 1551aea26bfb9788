/*
 * Moves the active projectiles once a frame and decides how a flight ends. Arrival is judged
 * against the aim fixed at launch, not against where the target is now. A projectile that arrives
 * rolls once: success goes to Stick, which deals the damage, and failure marks it as missed and
 * lets it fly on. Retire only switches the node off, which leaves it in its pool for a later
 * launch.
 */
namespace Korvath.Combat.Weapons;

public sealed partial class TrailsPool
{
    /// <summary>A unit that has moved this far from the aim is missed.</summary>
    private const float HitRadius = 1;

    protected override void OnFrame()
    {
        foreach (var pool in pools)
        {
            foreach (var projectile in pool.Projectiles)
            {
                if (projectile.Node.Active)
                    Step(pool, projectile);
            }
        }
    }

    private static void ShowHit(Pool pool, Projectile projectile, Vector3 point, int poolSize)
    {
        if (pool.hitFx is { } hitFx)
            FX_Manager.instance.SpawnFromPool(hitFx, point, Rotations.Look(projectile.Velocity.Flat()), null, poolSize);
    }

    /// <summary>
    /// The limit is drawn anew at each call, so with 3 and 5 a miss ends somewhere in between.
    /// Distance short of the aim counts too, so HasMissed has to be tested first.
    /// </summary>
    private static bool IsFarPastItsAim(Pool pool, Projectile projectile) =>
        Vector3.DistanceSquared(projectile.Node.Position, projectile.Aim)
        >= Dice.Looks.Between(pool.flyAwayMinDistance, pool.flyAwayMaxDistance).Squared();

    private void Step(Pool pool, Projectile projectile)
    {
        // Tested before the move, so that a fast shot does not step over its aim: at speed 20 and
        // a frame of 0.02 s it arrives from 0.5 away. HasMissed keeps the roll from being
        // repeated.
        if (!projectile.HasMissed && projectile.ArrivesThisFrame)
        {
            if (Roll(Dice.Play, pool.stuckProbability))
            {
                Stick(pool, projectile);
                return;
            }
            projectile.HasMissed = true;
        }

        if (!pool.isRadiusDamage && !projectile.Target.Exists())
        {
            projectile.HasMissed = true;
        }
        else if (projectile.HasMissed && IsFarPastItsAim(pool, projectile))
        {
            ShowHit(pool, projectile, projectile.Node.Position, Unlimited);
            Retire(projectile);
            return;
        }

        projectile.Node.Position += projectile.Velocity * Clock.Delta;
        if (pool.isParabola)
            projectile.Arc(pool.parabolaHeight, pool.isRotate);
    }

    private void Stick(Pool pool, Projectile projectile)
    {
        Retire(projectile);
        // A single target is hurt only if it is still near the aim. One that has moved off loses
        // nothing, though the hit effect may still show.
        if (pool.isRadiusDamage)
            DamageArea(projectile, pool.radiusDamage);
        else if (projectile.Target.Exists() && projectile.Target.SquaredDistanceTo(projectile.Aim.Flat()) < HitRadius)
            projectile.Target.ChangeHealth(-projectile.Damage, pool.isParabola);

        if (Roll(Dice.Looks, pool.hitFxProbbility))
            ShowHit(
                pool,
                projectile,
                pool.isRadiusDamage ? projectile.Aim : projectile.Node.Position,
                pool.hitFxPoolSize
            );
    }

    private void DamageArea(Projectile projectile, float radius)
    {
        // The sniper's bullet has no radius: it lands for the show, and his own rules deal the damage.
        if (radius <= 0)
            return;

        var (aim, loss) = (projectile.Aim, -projectile.Damage);
        if (projectile.IsTargetEnemy)
        {
            _levelManager.DoDamageToEnemyInRadius(radius, aim.Flat(), loss, true);
            return;
        }

        var hero = SharedContext.Find<Player>();
        _playerArmy.DoDamageToArmyInRadius(radius, aim, loss, true);
        // With no hero the left side is null and the comparison false.
        if (hero?.SquaredDistanceTo(aim) <= radius.Squared())
            hero.ChangeHealth(loss, true);
    }

    private void Retire(Projectile projectile)
    {
        projectile.Node.Active = false;
        TakeBackMuzzleFlash(projectile)?.Active = false;
    }
}
