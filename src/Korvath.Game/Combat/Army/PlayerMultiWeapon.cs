/*
 * Switches between two weapons by _isExtra: the base weapon fires through the inherited attack,
 * the other is shot directly with the same damage. With the extra weapon, the start of a shot also
 * runs Launch, which throws the grenade after a short delay.
 */
namespace Korvath.Combat.Army;

/// <summary>A grenadier whose extra weapon is a launcher with a rhythm and a projectile of its own.</summary>
public sealed class PlayerMultiWeapon : PlayerBot
{
    private const float LaunchDelay = 0.25f;

    public required WeaponBase baseWeapon;
    public required WeaponBase otherWeapon;

    public override void AttackTarget(
        Node from,
        Vector3 target,
        float reloadTime,
        int shootCount,
        float delay,
        bool isTank,
        bool isTargetEnemy
    )
    {
        if (!_isExtra)
            base.AttackTarget(from, target, reloadTime, shootCount, delay, isTank, isTargetEnemy);
        else if (!IsDead)
            otherWeapon.Shoot(target, reloadTime, shootCount, delay, _damage, isTank, isTargetEnemy);
    }

    protected override void OnStart()
    {
        // Set before the base class starts, so that its start already finds the weapon in place.
        _weapon = baseWeapon;
        base.OnStart();
        ListenTo(otherWeapon);
    }

    protected override void OnShootStart()
    {
        base.OnShootStart();
        if (_isExtra && !IsDead)
            Run(Launch());
    }

    protected override void OnShootEnd()
    {
        if (!IsDead)
            _animator?.SetState(AnimState.Idle);
    }

    private async Routine Launch()
    {
        await Wait.Seconds(LaunchDelay);
        // Without an extra weapon nothing is thrown.
        extraWeapon?.Get<GrenadeTrower>().Trow(extraEmitter);
    }
}
