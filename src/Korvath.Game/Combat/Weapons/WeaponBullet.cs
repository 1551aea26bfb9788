/*
 * Turns a shot into a request to the shared pool, where _fxTag must match a pool's tag or nothing
 * is launched. The volley at a bare point is not overridden, so it keeps its rhythm but launches
 * nothing.
 */
namespace Korvath.Combat.Weapons;

/// <summary>Launches a pooled projectile straight at its target.</summary>
public sealed class WeaponBullet : WeaponBase
{
    public string _fxTag = "Trail_Soldier";
    public float bulletSpeed = 20;

    public float BulletSpeed => bulletSpeed;

    protected override Node? ShootFX(Node start, BasePlayer target, float damage, bool isTargetEnemy) =>
        TrailsPool.instance.SpawnFromPool(
            _fxTag,
            start.Position,
            target,
            target.Position,
            damage,
            bulletSpeed,
            isTargetEnemy,
            start
        );

    /// <summary>
    /// No unit is passed, so only a pool with radius damage can hurt anyone, and that on the enemy
    /// side.
    /// </summary>
    protected override Node? ShootFX(Vector3 start, Vector3 target, float damage, Node? emitter) =>
        TrailsPool.instance.SpawnFromPool(_fxTag, start, null, target, damage, bulletSpeed, true, emitter);
}
